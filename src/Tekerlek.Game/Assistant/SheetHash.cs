namespace Tekerlek.Game.Assistant;

/// <summary>
/// The 32-bit hash that names a sheet address's cache keys. It depends on nothing but the text, so the same
/// address finds the same cache on every run and device.
/// </summary>
public static class SheetHash
{
    public static int Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        uint even = 5381;
        uint odd = 5381;
        for (int i = 0; i < text.Length && text[i] != '\0'; i += 2)
        {
            even = unchecked((even * 33) ^ text[i]);
            if (i + 1 < text.Length && text[i + 1] != '\0')
            {
                odd = unchecked((odd * 33) ^ text[i + 1]);
            }
            else
            {
                break;
            }
        }

        return unchecked((int)(even + (odd * 1566083941u)));
    }
}
