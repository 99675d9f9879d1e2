using System.Globalization;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>
/// A coin label: shows the caption the scene gave it and the live coin count after it ("Coins: 12"), every
/// frame; a change of language brings the caption in the new one.
/// </summary>
public sealed class CoinsDisplay : Behaviour, IFollowsLanguage
{
    public Text? text;

    /// <summary>What stands before the count, in the game's language; set in the scene.</summary>
    public string caption = string.Empty;

    private Purse? coinPurse;

    // What this label last wrote, so a steady count builds no new text.
    private string? written;
    private int writtenCoins;

    protected override void BeforeFirstFrame()
    {
        text = GetComponent<Text>();
        coinPurse = Wallet.Of(Host).Coins;
    }

    public void LanguageChanged()
    {
        caption = GameText.Translate(caption);
        written = null;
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

        written = caption + ": " + coins.ToString(CultureInfo.InvariantCulture);
        writtenCoins = coins;
        text.Content = written;
    }
}
