using Tekerlek.Game.Texts;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// The question sheet cannot give an answer: a short row, no questions, or not exactly one fallback row. One made
/// from a text key says it in the game's language when its message is read, not when it is thrown: a sheet too long
/// for a frame is read on a worker thread, which must not look up the game's language.
/// </summary>
public sealed class SheetFormatException : Exception
{
    private readonly string? textKey;
    private readonly object?[] arguments = [];

    public SheetFormatException()
    {
    }

    public SheetFormatException(string message)
        : base(message)
    {
    }

    public SheetFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    private SheetFormatException(string textKey, object?[] arguments)
    {
        this.textKey = textKey;
        this.arguments = arguments;
    }

    public override string Message => textKey is null ? base.Message : arguments switch
    {
        [] => GameText.Get(textKey),
        [var first] => GameText.Format(textKey, first),
        [var first, var second] => GameText.Format(textKey, first, second),
        _ => GameText.Format(textKey, arguments[0], arguments[1], arguments[2]),
    };

    /// <summary>The failure the game's text <paramref name="textKey"/> describes, with up to three arguments.</summary>
    public static SheetFormatException Described(string textKey, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(textKey);
        ArgumentNullException.ThrowIfNull(arguments);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(arguments.Length, 3);
        return new SheetFormatException(textKey, arguments);
    }
}
