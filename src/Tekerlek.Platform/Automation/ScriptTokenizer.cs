using System.Text;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// Splits a script line into words at spaces and tabs. A word in double quotes may hold spaces and '#'; inside
/// quotes \" is a quote and \\ a backslash. A '#' outside quotes starts a comment.
/// </summary>
internal static class ScriptTokenizer
{
    /// <summary>The words of the line; null with <paramref name="error"/> set when the line is malformed.</summary>
    public static List<string>? Split(string line, out string? error)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        error = null;
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }

            if (c == '#')
            {
                break;
            }

            word.Clear();
            if (c == '"')
            {
                i++;
                bool closed = false;
                while (i < line.Length)
                {
                    char q = line[i++];
                    if (q == '\\' && i < line.Length && line[i] is '"' or '\\')
                    {
                        word.Append(line[i++]);
                    }
                    else if (q == '"')
                    {
                        closed = true;
                        break;
                    }
                    else
                    {
                        word.Append(q);
                    }
                }

                if (!closed)
                {
                    error = "a quoted text is not closed";
                    return null;
                }

                if (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                {
                    error = "a quoted text must be followed by a space";
                    return null;
                }
            }
            else
            {
                while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                {
                    word.Append(line[i++]);
                }
            }

            words.Add(word.ToString());
        }

        return words;
    }
}
