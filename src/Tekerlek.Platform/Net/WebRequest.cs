using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Tekerlek.Platform.Net;

/// <summary>
/// One HTTP GET under way on a worker thread. The main thread never waits on it: a timed routine watches
/// <see cref="IsDone"/> and reads <see cref="Error"/> and <see cref="Text"/> once it is set. A request always
/// finishes — with the body, with an HTTP status error, or with a transport, size or time-limit error.
/// </summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource abort = new();
    private readonly Lock gate = new();
    private volatile bool isDone;

    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    /// <summary>Set once, after <see cref="Error"/>, <see cref="Text"/> and <see cref="StatusCode"/> hold their final values.</summary>
    public bool IsDone => isDone;

    /// <summary>Why the request failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The response body as text; empty when none arrived. An error status may still carry a body.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The HTTP status of the response; 0 when none arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Gives up the transfer; the request finishes with an error soon after.</summary>
    public void Abort()
    {
        lock (gate)
        {
            if (!isDone)
            {
                abort.Cancel();
            }
        }
    }

    internal void Begin(HttpClient client, TimeSpan timeout, long maxBodyBytes) =>
        _ = Task.Run(() => RunAsync(client, timeout, maxBodyBytes));

    private static async Task<byte[]> ReadBodyAsync(HttpContent content, long maxBodyBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > maxBodyBytes)
        {
            throw new BodyTooLargeException();
        }

        await using Stream stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        byte[] buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBodyBytes)
            {
                throw new BodyTooLargeException();
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    /// <summary>Decodes the body by the charset the server names, UTF-8 otherwise; a byte-order mark is not part of the text.</summary>
    private static string Decode(byte[] body, MediaTypeHeaderValue? contentType)
    {
        Encoding encoding = Encoding.UTF8;
        if (contentType?.CharSet is { Length: > 0 } charset)
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown charset reads as UTF-8, the export format's own.
            }
        }

        ReadOnlySpan<byte> bytes = body;
        ReadOnlySpan<byte> preamble = encoding.Preamble;
        if (!preamble.IsEmpty && bytes.StartsWith(preamble))
        {
            bytes = bytes[preamble.Length..];
        }

        return encoding.GetString(bytes);
    }

    private static string Seconds(TimeSpan span) => span.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture);

    private async Task RunAsync(HttpClient client, TimeSpan timeout, long maxBodyBytes)
    {
        if (!WebAddress.TryParse(Url, out Uri uri))
        {
            Finish(0, "Only http and https addresses can be requested.", "");
            return;
        }

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        limit.CancelAfter(timeout);
        int status = 0;
        try
        {
            using HttpResponseMessage response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            byte[] body = await ReadBodyAsync(response.Content, maxBodyBytes, limit.Token).ConfigureAwait(false);
            string text = Decode(body, response.Content.Headers.ContentType);
            string? error = response.IsSuccessStatusCode
                ? null
                : $"HTTP {status.ToString(CultureInfo.InvariantCulture)} {response.ReasonPhrase}".TrimEnd();
            Finish(status, error, text);
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            Finish(status, "The request was aborted.", "");
        }
        catch (OperationCanceledException)
        {
            Finish(status, $"The request timed out after {Seconds(timeout)} s.", "");
        }
        catch (BodyTooLargeException)
        {
            Finish(status, $"The response is larger than {maxBodyBytes.ToString(CultureInfo.InvariantCulture)} bytes.", "");
        }
#pragma warning disable CA1031 // Whatever goes wrong, the request must finish, or its watcher would wait for ever.
        catch (Exception e)
#pragma warning restore CA1031
        {
            Finish(status, e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message, "");
        }
    }

    private void Finish(int status, string? error, string text)
    {
        lock (gate)
        {
            StatusCode = status;
            Error = error;
            Text = text;
            isDone = true;
        }
    }

    private sealed class BodyTooLargeException : Exception
    {
    }
}
