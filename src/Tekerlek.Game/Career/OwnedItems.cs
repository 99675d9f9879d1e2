namespace Tekerlek.Game.Career;

/// <summary>
/// Reads the store's list of owned items: the first item's name, then every bought name followed by a comma
/// ("A0A3,A7,"). Ownership goes by whole names, so owning "Car10" does not make "Car1" owned.
/// </summary>
public static class OwnedItems
{
    public static bool Contains(string have, string firstName, string name)
    {
        ArgumentNullException.ThrowIfNull(have);
        ArgumentNullException.ThrowIfNull(firstName);
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        string bought = have;
        if (firstName.Length > 0 && have.StartsWith(firstName, StringComparison.Ordinal))
        {
            if (name == firstName)
            {
                return true;
            }

            bought = have[firstName.Length..];
        }

        foreach (Range part in bought.AsSpan().Split(','))
        {
            if (bought.AsSpan()[part].SequenceEqual(name))
            {
                return true;
            }
        }

        return false;
    }
}
