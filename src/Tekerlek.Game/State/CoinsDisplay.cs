using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>
/// A coin label: keeps the caption the scene gave it (the text before its first ':') and shows the live
/// coin count after it, every frame.
/// </summary>
public sealed class CoinsDisplay : Behaviour
{
    public Text? text;

    private Purse? coinPurse;

    // What this label last wrote, so a steady count builds no new text.
    private string? written;
    private int writtenCoins;

    protected override void BeforeFirstFrame()
    {
        text = GetComponent<Text>();
        coinPurse = Wallet.Of(Host).Coins;
    }

    protected override void EveryFrame()
    {
        if (text is null || coinPurse is null)
        {
            return;
        }

        int coins = coinPurse.Count;
        string current = text.Content;
        if (ReferenceEquals(current, written) && coins == writtenCoins)
        {
            return;
        }

        int colon = current.IndexOf(':', StringComparison.Ordinal);
        string caption = colon < 0 ? current : current[..colon];
        written = caption + ": " + coins.ToString(CultureInfo.InvariantCulture);
        writtenCoins = coins;
        text.Content = written;
    }
}
