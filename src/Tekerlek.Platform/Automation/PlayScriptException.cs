namespace Tekerlek.Platform.Automation;

/// <summary>A play script that cannot be read: the message names the file and the line.</summary>
public sealed class PlayScriptException : Exception
{
    public PlayScriptException()
    {
    }

    public PlayScriptException(string message)
        : base(message)
    {
    }

    public PlayScriptException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public PlayScriptException(string fileName, int line, string problem)
        : base($"{fileName}:{line}: {problem}")
    {
        FileName = fileName;
        Line = line;
    }

    public string? FileName { get; }

    public int Line { get; }
}
