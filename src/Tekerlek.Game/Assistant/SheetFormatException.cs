namespace Tekerlek.Game.Assistant;

/// <summary>The question sheet cannot give an answer: a short row, no questions, or not exactly one fallback row.</summary>
public sealed class SheetFormatException : Exception
{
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
}
