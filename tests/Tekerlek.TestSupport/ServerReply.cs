namespace Tekerlek.TestSupport;

/// <summary>What the loopback server does with one request.</summary>
public sealed record ServerReply(int Status, string Body, ServerReply.Kind Action = ServerReply.Kind.Answer, string ContentType = "text/csv; charset=utf-8", string? Location = null)
{
    public enum Kind
    {
        /// <summary>Sends the status and the body.</summary>
        Answer,

        /// <summary>Closes the connection without a word.</summary>
        Close,

        /// <summary>Keeps the connection open and never answers (until the server stops).</summary>
        Hang,
    }

    public static ServerReply Ok(string body) => new(200, body);

    public static ServerReply WithStatus(int status, string body = "") => new(status, body);

    /// <summary>A redirect status that sends the client on to <paramref name="location"/>.</summary>
    public static ServerReply Redirect(int status, string location) => new(status, "", Location: location);

    public static ServerReply Closed { get; } = new(0, "", Kind.Close);

    public static ServerReply Silent { get; } = new(0, "", Kind.Hang);
}
