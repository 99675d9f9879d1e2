namespace Tekerlek.Game.Assistant;

/// <summary>
/// Where the question sheet is published: the spreadsheet service's base address (scheme and host) and the
/// document's identifier. Read from TEKERLEK_SHEET_BASE and TEKERLEK_SHEET_ID; with either unset nothing is
/// downloaded and the built-in sheet answers.
/// </summary>
public sealed record SheetSettings(string? BaseAddress, string? DocumentId)
{
    public const string BaseAddressVariable = "TEKERLEK_SHEET_BASE";
    public const string DocumentIdVariable = "TEKERLEK_SHEET_ID";

    /// <summary>The tab of the document that holds the questions.</summary>
    public const string SheetId = "0";

    public static SheetSettings None { get; } = new(null, null);

    public bool IsSet => !string.IsNullOrWhiteSpace(BaseAddress) && !string.IsNullOrWhiteSpace(DocumentId);

    public static SheetSettings FromEnvironment() => new(
        Environment.GetEnvironmentVariable(BaseAddressVariable),
        Environment.GetEnvironmentVariable(DocumentIdVariable));
}
