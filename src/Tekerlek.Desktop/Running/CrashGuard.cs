using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop.Running;

/// <summary>
/// Turns an error nothing else handled — on the frame loop or on any other thread — into a crash report in
/// the data folder, a line on standard error saying where it is, and the crash exit code. Only the first
/// error of a run is reported.
/// </summary>
public sealed class CrashGuard : IDisposable
{
    private readonly string dataDirectory;
    private readonly Log log;
    private readonly TextWriter error;
    private readonly Lock gate = new();
    private bool reported;

    public CrashGuard(string dataDirectory, Log log, TextWriter error)
    {
        this.dataDirectory = dataDirectory;
        this.log = log;
        this.error = error;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    /// <summary>Reports <paramref name="exception"/> and returns the exit code the run ends with.</summary>
    public int Report(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        lock (gate)
        {
            if (reported)
            {
                return ExitCodes.Crashed;
            }

            reported = true;
            DateTimeOffset now = DateTimeOffset.UtcNow;
            string report = CrashReport.Compose(log.RecentLines(), exception, now);
            log.Error($"Unexpected error: {exception}");
            log.Flush();
            try
            {
                string path = CrashReport.Write(dataDirectory, report, now);
                error.WriteLine($"Tekerlek stopped on an unexpected error. The report is {path}: please send it with a few words on what happened.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"Tekerlek stopped on an unexpected error; the report could not be written into {dataDirectory} ({e.Message}):");
                error.WriteLine(report);
            }

            error.Flush();
            return ExitCodes.Crashed;
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

    /// <summary>An error on another thread ends the process once this returns: report it and leave with the crash code.</summary>
    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
        {
            Environment.Exit(Report(exception));
        }
    }
}
