namespace Tekerlek.Game.Career;

/// <summary>
/// Reads the store's list of owned items: the first item's name, then every bought name followed by a comma
/// ("A0A3,A7,"). Ownership goes by whole names, so owning "Car10" does not make "Car1" owned. A list kept from
/// an older catalogue, whose first name was another, is read by the names that end at a comma or at its end.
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

        if (firstName.Length == 0 || !have.StartsWith(firstName, StringComparison.Ordinal))
        {
            return EndsAName(have, name);
        }

        if (name == firstName)
        {
            return true;
        }

        ReadOnlySpan<char> bought = have.AsSpan(firstName.Length);
        foreach (Range part in bought.Split(','))
        {
            if (bought[part].SequenceEqual(name))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// For a list that does not begin with the first item's name (the catalogue changed since): the name
    /// occurs followed by a comma, as every bought name is, or by the end of the text, as the first name of a
    /// list with nothing bought is.
    /// </summary>
    private static bool EndsAName(string have, string name)
    {
        for (int at = have.IndexOf(name, StringComparison.Ordinal); at >= 0; at = have.IndexOf(name, at + 1, StringComparison.Ordinal))
        {
            int end = at + name.Length;
            if (end == have.Length || have[end] == ',')
            {
                return true;
            }
        }

        return false;
    }
}
