using System.Text;

namespace Tekerlek.Platform.Logging;

/// <summary>
/// Passes text on to another writer until that writer fails with an I/O error (a closed standard stream, a
/// full disk); from then on it drops what it is given and counts it. Output is never worth ending the game for.
/// </summary>
public sealed class DroppingWriter(TextWriter inner) : TextWriter(inner.FormatProvider)
{
    private bool failed;

    public override Encoding Encoding => inner.Encoding;

    /// <summary>How many writes were lost: the one that failed and every one after it.</summary>
    public int LostWrites { get; private set; }

    public override void Write(char value)
    {
        try
        {
            if (Usable())
            {
                inner.Write(value);
            }
        }
        catch (Exception e) when (IsOutputFailure(e))
        {
            Lose();
        }
    }

    public override void Write(string? value)
    {
        try
        {
            if (Usable())
            {
                inner.Write(value);
            }
        }
        catch (Exception e) when (IsOutputFailure(e))
        {
            Lose();
        }
    }

    public override void Write(char[] buffer, int index, int count)
    {
        try
        {
            if (Usable())
            {
                inner.Write(buffer, index, count);
            }
        }
        catch (Exception e) when (IsOutputFailure(e))
        {
            Lose();
        }
    }

    public override void WriteLine(string? value)
    {
        try
        {
            if (Usable())
            {
                inner.WriteLine(value);
            }
        }
        catch (Exception e) when (IsOutputFailure(e))
        {
            Lose();
        }
    }

    public override void Flush()
    {
        try
        {
            if (!failed)
            {
                inner.Flush();
            }
        }
        catch (Exception e) when (IsOutputFailure(e))
        {
            Lose();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            try
            {
                // Disposing flushes; the stream is closed even when that flush fails.
                inner.Dispose();
            }
            catch (Exception e) when (IsOutputFailure(e))
            {
                Lose();
            }

            failed = true;
        }

        base.Dispose(disposing);
    }

    private static bool IsOutputFailure(Exception e) => e is IOException or UnauthorizedAccessException or ObjectDisposedException;

    /// <summary>True while the writer still works; a write given after a failure is counted as lost.</summary>
    private bool Usable()
    {
        if (failed)
        {
            LostWrites++;
        }

        return !failed;
    }

    private void Lose()
    {
        failed = true;
        LostWrites++;
    }
}
