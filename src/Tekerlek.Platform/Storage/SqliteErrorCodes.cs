namespace Tekerlek.Platform.Storage;

/// <summary>The primary SQLite result codes the store tells apart.</summary>
internal static class SqliteErrorCodes
{
    public const int Permission = 3;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int IoErr = 10;
    public const int Full = 13;
    public const int CantOpen = 14;
    public const int NotADatabase = 26;
}
