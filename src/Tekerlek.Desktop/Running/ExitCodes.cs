namespace Tekerlek.Desktop.Running;

/// <summary>The process's exit codes.</summary>
public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>A play script's expectation did not hold (or a script line could not be run).</summary>
    public const int ScriptFailed = 1;

    /// <summary>The command line could not be read: a bad option, an unknown scene, a missing script.</summary>
    public const int UsageError = 2;

    /// <summary>No window could be opened.</summary>
    public const int NoWindow = 3;

    /// <summary>The run ended but the asked-for screenshot could not be written.</summary>
    public const int ScreenshotFailed = 4;

    /// <summary>The run ended with changes that could not be saved (a full disk, a busy or read-only save).</summary>
    public const int SaveFailed = 5;

    /// <summary>An unexpected error ended the run; a crash report was written into the data folder.</summary>
    public const int Crashed = 6;
}
