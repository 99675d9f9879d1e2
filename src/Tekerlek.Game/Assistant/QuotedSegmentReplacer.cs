using System.Runtime.InteropServices;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Protects the question sheet's quoted segments before it is split into rows and cells. The segments are found on
/// the sheet as written: left to right, none overlapping, a quote, at least one character (line breaks too), then
/// the nearest quote after that. Then, segment by segment in that order, every occurrence of the segment's text in
/// the text so far (not only its own place) gives way to the text isolated: its quotes gone, its commas and line
/// feeds swapped for placeholder tokens. Done literally each segment is a pass over the whole text; this takes
/// time in proportion to the sheet, whatever the sheet.
/// </summary>
/// <remarks>
/// A segment's text starts and ends with a quote and what replaces it holds none, so an occurrence always runs from
/// a quote still standing to the next one (or, for a text that starts with two quotes, to the one after that), and
/// depends only on the gaps between standing quotes. A gap is kept as pieces of the sheet, each as written or
/// isolated: isolating changes nothing in a text already isolated, so a replaced occurrence is exactly its stretch
/// of the sheet, isolated, and its replacement joins the gap before it, itself and the gap after it into one gap.
/// The gaps that a segment's text could match are indexed by their fingerprint, which follows a join in time
/// logarithmic in the length of the gap taken in (a gap is taken in once, so this too adds up to no more than the
/// sheet's length); each one the index offers is compared character by character. Those comparisons stop once they have read
/// <see cref="ComparedAtMost"/> times the sheet, a point only a sheet built to nest its quoted texts inside one
/// another ever reaches; from there the fingerprint's 61-bit hash decides alone. An index entry is let go once its
/// gap has changed or been taken in, so looking through the index costs no more than the joins that fill it.
/// </remarks>
internal sealed class QuotedSegmentReplacer
{
    public const string CommaToken = "[comma]";
    public const string NewLineToken = "[new_line]";
    private const int None = -1;

    /// <summary>The gap before the first standing quote; gap i + 1 is the one after quote i.</summary>
    private const int LeadingGap = 0;

    /// <summary>How many times the sheet's length the character-by-character comparisons may read in all.</summary>
    private const int ComparedAtMost = 4;

    private readonly string sheet;

    /// <summary>Where each quote of the sheet stands; standing quotes are linked in order by the next two.</summary>
    private readonly int[] quotes;
    private readonly int[] nextQuote;
    private readonly int[] previousQuote;
    private int firstQuote;

    private readonly Gap[] gaps;

    /// <summary>The pieces of gaps that have changed; a gap the sheet has as written has none yet.</summary>
    private readonly List<Piece> pieces = [];

    private readonly List<Segment> segments;

    /// <summary>Index of the gaps by the segment text they may hold: one list for occurrences that start at the quote before the gap, one for those that start two quotes before it.</summary>
    private readonly Dictionary<TextFingerprint, int> segmentTexts = [];
    private readonly List<int> afterOneQuote = [];
    private readonly List<int> afterTwoQuotes = [];
    private readonly List<Entry> entries = [];

    /// <summary>For each quote, the number of the segment (plus one) for which an occurrence was found starting there.</summary>
    private readonly int[] occurrenceAt;
    private readonly List<int> occurrences = [];
    private readonly List<int> replaced = [];

    private long compared;

    private QuotedSegmentReplacer(string sheet)
    {
        this.sheet = sheet;
        int count = sheet.AsSpan().Count('"');
        quotes = new int[count];
        nextQuote = new int[count];
        previousQuote = new int[count];
        occurrenceAt = new int[count];
        for (int i = 0, at = -1; i < count; i++)
        {
            at = sheet.IndexOf('"', at + 1);
            quotes[i] = at;
            nextQuote[i] = i + 1 < count ? i + 1 : None;
            previousQuote[i] = i - 1;
        }

        gaps = new Gap[count + 1];
        for (int g = 0; g <= count; g++)
        {
            (int start, int end) = AsWritten(g);
            TextFingerprint fingerprint = TextFingerprint.Of(sheet.AsSpan(start, end - start));
            gaps[g] = new Gap { Hash = fingerprint.Hash, Length = fingerprint.Length, First = None, Last = None };
        }

        segments = new List<Segment>(count / 2);
        FindSegments();
        for (int quote = 0; quote < count; quote++)
        {
            Index(quote + 1);
        }
    }

    /// <summary>The sheet with every quoted segment's text replaced, segment by segment, wherever it occurs.</summary>
    public static string Replace(string sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        if (!sheet.Contains('"', StringComparison.Ordinal))
        {
            return sheet;
        }

        var replacer = new QuotedSegmentReplacer(sheet);
        replacer.ReplaceSegments();
        return replacer.Text();
    }

    private void FindSegments()
    {
        int quote = 0;
        while (quote < quotes.Length)
        {
            // A quote right after the opening one is the segment's first character, not its end.
            bool twoQuotes = quote + 1 < quotes.Length && quotes[quote + 1] == quotes[quote] + 1;
            int closing = quote + (twoQuotes ? 2 : 1);
            if (closing >= quotes.Length)
            {
                return;
            }

            // The text inside, less a leading quote, is the gap before the closing quote as the sheet has it.
            TextFingerprint text = gaps[closing].Fingerprint;
            if (!segmentTexts.TryGetValue(text, out int key))
            {
                key = segmentTexts.Count;
                segmentTexts.Add(text, key);
                afterOneQuote.Add(None);
                afterTwoQuotes.Add(None);
            }

            segments.Add(new Segment(closing, twoQuotes, key));
            quote = closing + 1;
        }
    }

    /// <summary>Where gap <paramref name="g"/> lies in the sheet before anything is replaced.</summary>
    private (int Start, int End) AsWritten(int g) =>
        (g == LeadingGap ? 0 : quotes[g - 1] + 1, g < quotes.Length ? quotes[g] : sheet.Length);

    private void ReplaceSegments()
    {
        for (int s = 0; s < segments.Count; s++)
        {
            Segment segment = segments[s];
            FindOccurrences(segment, s + 1);
            if (occurrences.Count == 0)
            {
                continue;
            }

            TakeLeftToRight(segment, s + 1);
            (int start, int end) = AsWritten(segment.Closing);
            TextFingerprint replacement = IsolatedFingerprint(sheet.AsSpan(start, end - start));
            foreach (int first in replaced)
            {
                ReplaceOccurrence(segment, first, replacement);
            }
        }
    }

    /// <summary>Collects the first quotes of the occurrences of the segment's text, in any order, and lets go of index entries that no longer hold.</summary>
    private void FindOccurrences(Segment segment, int mark)
    {
        occurrences.Clear();
        List<int> heads = segment.TwoQuotes ? afterTwoQuotes : afterOneQuote;
        Span<Entry> all = CollectionsMarshal.AsSpan(entries);
        int previous = None;
        for (int e = heads[segment.Key]; e != None; e = all[e].Next)
        {
            int start = OccurrenceStart(all[e], segment.TwoQuotes);
            bool keep = false;
            if (start != None && occurrenceAt[start] != mark)
            {
                if (Holds(all[e].Gap, segment))
                {
                    occurrenceAt[start] = mark;
                    occurrences.Add(start);
                }
                else
                {
                    // Only the fingerprint matched: the gap may still hold another segment's text.
                    keep = true;
                }
            }

            if (keep)
            {
                previous = e;
            }
            else if (previous == None)
            {
                heads[segment.Key] = all[e].Next;
            }
            else
            {
                all[previous].Next = all[e].Next;
            }
        }
    }

    /// <summary>Where an occurrence would start for this entry, if the gap is unchanged and stands between quotes as the entry needs.</summary>
    private int OccurrenceStart(Entry entry, bool twoQuotes)
    {
        int quote = entry.Gap - 1;
        if (gaps[entry.Gap].Version != entry.Version || nextQuote[quote] == None)
        {
            return None;
        }

        if (!twoQuotes)
        {
            return quote;
        }

        int before = previousQuote[quote];
        return before != None && gaps[before + 1].Length == 0 ? before : None;
    }

    /// <summary>
    /// Keeps the occurrences a left-to-right search would replace: one that shares a quote with one kept before it
    /// is skipped. Only occurrences joined by shared quotes can clash, so each such run is walked from its first.
    /// </summary>
    private void TakeLeftToRight(Segment segment, int mark)
    {
        replaced.Clear();
        foreach (int start in occurrences)
        {
            if (SharesAnEarlierOccurrence(start, segment.TwoQuotes, mark))
            {
                continue;
            }

            int reach = start;
            int replacedUpTo = None;
            for (int quote = start; quote != None && quote <= reach; quote = nextQuote[quote])
            {
                if (occurrenceAt[quote] != mark)
                {
                    continue;
                }

                int last = LastQuote(quote, segment.TwoQuotes);
                if (quote > replacedUpTo)
                {
                    replaced.Add(quote);
                    replacedUpTo = last;
                }

                reach = System.Math.Max(reach, last);
            }
        }
    }

    private bool SharesAnEarlierOccurrence(int start, bool twoQuotes, int mark)
    {
        int before = previousQuote[start];
        if (before == None)
        {
            return false;
        }

        if (occurrenceAt[before] == mark)
        {
            return true;
        }

        int further = previousQuote[before];
        return twoQuotes && further != None && occurrenceAt[further] == mark;
    }

    private int LastQuote(int start, bool twoQuotes)
    {
        int next = nextQuote[start];
        return twoQuotes ? nextQuote[next] : next;
    }

    /// <summary>
    /// Replaces the occurrence starting at quote <paramref name="start"/>: the gap before it takes in the occurrence's
    /// stretch of the sheet, isolated (whose fingerprint is <paramref name="replacement"/>), and the gap after it.
    /// </summary>
    private void ReplaceOccurrence(Segment segment, int start, TextFingerprint replacement)
    {
        int last = LastQuote(start, segment.TwoQuotes);
        int before = previousQuote[start];
        int after = nextQuote[last];
        int joined = before == None ? LeadingGap : before + 1;

        ref Gap gap = ref gaps[joined];
        ref Gap following = ref gaps[last + 1];
        TextFingerprint fingerprint = gap.Fingerprint.Then(replacement).Then(following.Fingerprint);
        WritePieces(joined);
        int piece = AddPiece(quotes[start], quotes[last] + 1, isolated: true);
        Link(ref gap, piece, piece);
        WritePieces(last + 1);
        if (following.First != None)
        {
            Link(ref gap, following.First, following.Last);
        }

        (gap.Hash, gap.Length) = fingerprint;
        gap.Version++;

        for (int quote = start; ; quote = nextQuote[quote])
        {
            // A gap whose quote has gone never matches again.
            gaps[quote + 1].Version++;
            if (quote == last)
            {
                break;
            }
        }

        if (before == None)
        {
            firstQuote = after;
        }
        else
        {
            nextQuote[before] = after;
        }

        if (after != None)
        {
            previousQuote[after] = before;
        }

        if (joined != LeadingGap)
        {
            Index(joined);
            if (after != None && gap.Length == 0)
            {
                IndexAfterTwoQuotes(after + 1);
            }
        }
    }

    /// <summary>Gives a gap the sheet still has as written its one piece, before it changes.</summary>
    private void WritePieces(int g)
    {
        (int start, int end) = AsWritten(g);
        if (gaps[g].Version == 0 && start < end)
        {
            gaps[g].First = gaps[g].Last = AddPiece(start, end, isolated: false);
        }
    }

    private void Link(ref Gap gap, int first, int last)
    {
        if (gap.Last == None)
        {
            gap.First = first;
        }
        else
        {
            CollectionsMarshal.AsSpan(pieces)[gap.Last].Next = first;
        }

        gap.Last = last;
    }

    /// <summary>Offers gap <paramref name="g"/> (the one after quote g − 1) to the segment texts it may hold.</summary>
    private void Index(int g)
    {
        if (gaps[g].Length > 0 && nextQuote[g - 1] != None && segmentTexts.TryGetValue(gaps[g].Fingerprint, out int key))
        {
            Push(afterOneQuote, key, g);
        }

        IndexAfterTwoQuotes(g);
    }

    /// <summary>Offers the gap to texts that start with two quotes, when the gap before it is empty.</summary>
    private void IndexAfterTwoQuotes(int g)
    {
        int quote = g - 1;
        int before = previousQuote[quote];
        if (before != None && gaps[before + 1].Length == 0 && nextQuote[quote] != None
            && segmentTexts.TryGetValue(gaps[g].Fingerprint, out int key))
        {
            Push(afterTwoQuotes, key, g);
        }
    }

    private void Push(List<int> heads, int key, int g)
    {
        entries.Add(new Entry(g, gaps[g].Version, heads[key]));
        heads[key] = entries.Count - 1;
    }

    /// <summary>Whether the gap's text is the segment's, character by character while the comparisons stay within their share of the work.</summary>
    private bool Holds(int g, Segment segment)
    {
        if (compared > (long)ComparedAtMost * sheet.Length)
        {
            return true;
        }

        (int textStart, int textEnd) = AsWritten(segment.Closing);
        ReadOnlySpan<char> expected = sheet.AsSpan(textStart, textEnd - textStart);
        foreach (Piece piece in PiecesOf(g))
        {
            ReadOnlySpan<char> source = sheet.AsSpan(piece.Start, piece.End - piece.Start);
            compared += source.Length + 1;
            if (!piece.Isolated)
            {
                if (!expected.StartsWith(source))
                {
                    return false;
                }

                expected = expected[source.Length..];
                continue;
            }

            foreach (char c in source)
            {
                if (IsSpecial(c))
                {
                    ReadOnlySpan<char> token = Token(c);
                    if (!expected.StartsWith(token))
                    {
                        return false;
                    }

                    expected = expected[token.Length..];
                }
                else if (expected.IsEmpty || expected[0] != c)
                {
                    return false;
                }
                else
                {
                    expected = expected[1..];
                }
            }
        }

        return expected.IsEmpty;
    }

    private string Text()
    {
        long length = gaps[LeadingGap].Length;
        for (int quote = firstQuote; quote != None; quote = nextQuote[quote])
        {
            length += 1 + gaps[quote + 1].Length;
        }

        return string.Create(checked((int)length), this, static (text, self) => self.Write(text));
    }

    private void Write(Span<char> text)
    {
        int at = WriteGap(text, 0, LeadingGap);
        for (int quote = firstQuote; quote != None; quote = nextQuote[quote])
        {
            text[at++] = '"';
            at = WriteGap(text, at, quote + 1);
        }
    }

    private int WriteGap(Span<char> text, int at, int g)
    {
        foreach (Piece piece in PiecesOf(g))
        {
            ReadOnlySpan<char> source = sheet.AsSpan(piece.Start, piece.End - piece.Start);
            if (!piece.Isolated)
            {
                source.CopyTo(text[at..]);
                at += source.Length;
                continue;
            }

            while (!source.IsEmpty)
            {
                int plain = source.IndexOfAny('"', ',', '\n');
                if (plain < 0)
                {
                    plain = source.Length;
                }

                source[..plain].CopyTo(text[at..]);
                at += plain;
                if (plain < source.Length)
                {
                    ReadOnlySpan<char> token = Token(source[plain]);
                    token.CopyTo(text[at..]);
                    at += token.Length;
                    plain++;
                }

                source = source[plain..];
            }
        }

        return at;
    }

    private static TextFingerprint IsolatedFingerprint(ReadOnlySpan<char> text)
    {
        TextFingerprint fingerprint = TextFingerprint.Empty;
        while (!text.IsEmpty)
        {
            int plain = text.IndexOfAny('"', ',', '\n');
            if (plain < 0)
            {
                return fingerprint.Then(text);
            }

            fingerprint = fingerprint.Then(text[..plain]).Then(Token(text[plain]));
            text = text[(plain + 1)..];
        }

        return fingerprint;
    }

    private static bool IsSpecial(char c) => c is '"' or ',' or '\n';

    /// <summary>What a quote, comma or line feed of a segment becomes: nothing, or its token.</summary>
    private static ReadOnlySpan<char> Token(char c) => c switch
    {
        '"' => [],
        ',' => CommaToken,
        _ => NewLineToken,
    };

    /// <summary>The pieces of gap <paramref name="g"/> in order; a gap as written is one piece, made up here.</summary>
    private PieceWalk PiecesOf(int g) => new(this, g);

    private int AddPiece(int start, int end, bool isolated)
    {
        pieces.Add(new Piece { Start = start, End = end, Isolated = isolated, Next = None });
        return pieces.Count - 1;
    }

    /// <summary>A stretch of the sheet, as written or isolated, and the next piece of its gap.</summary>
    private struct Piece
    {
        public int Start;
        public int End;
        public bool Isolated;
        public int Next;
    }

    /// <summary>The text between two standing quotes: its fingerprint, its pieces, and how often it has changed.</summary>
    private struct Gap
    {
        public ulong Hash;
        public int Length;
        public int First;
        public int Last;
        public int Version;

        public readonly TextFingerprint Fingerprint => new(Hash, Length);
    }

    /// <summary>A quoted segment: its closing quote, whether its text starts with two quotes, and its text's number.</summary>
    private readonly record struct Segment(int Closing, bool TwoQuotes, int Key);

    private record struct Entry(int Gap, int Version, int Next);

    private ref struct PieceWalk
    {
        private readonly QuotedSegmentReplacer owner;
        private int next;
        private Piece? asWritten;

        public PieceWalk(QuotedSegmentReplacer owner, int g)
        {
            this.owner = owner;
            if (owner.gaps[g].Version == 0)
            {
                (int start, int end) = owner.AsWritten(g);
                asWritten = new Piece { Start = start, End = end, Next = None };
                next = None;
            }
            else
            {
                next = owner.gaps[g].First;
            }
        }

        public Piece Current { get; private set; }

        public readonly PieceWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (asWritten is { } piece)
            {
                (Current, asWritten) = (piece, null);
                return true;
            }

            if (next == None)
            {
                return false;
            }

            Current = owner.pieces[next];
            next = Current.Next;
            return true;
        }
    }
}
