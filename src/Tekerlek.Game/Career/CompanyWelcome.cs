using Tekerlek.Game.SavedData;
using System.Globalization;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// Beside the company's name field: after each save of the name it pays the welcome gift when the save founds
/// the company, and shows on <see cref="label"/> what was given.
/// </summary>
public sealed class CompanyWelcome : Behaviour
{
    /// <summary>Hidden until the gift is paid.</summary>
    public Text? label;

    // The name as it stood before the save being looked at.
    private string knownName = "";

    /// <summary>Looks at the name just saved; wired after the name field's save.</summary>
    public void NameSaved()
    {
        string name = CompanyName();
        if (CareerCoins.TryWelcome(Host, knownName, name) && label is not null)
        {
            label.Content = GameText.Format("Evening.WelcomeGift", CareerCoins.WelcomeGift.ToString(CultureInfo.InvariantCulture));
            label.Object.SetActive(true);
        }

        knownName = name;
    }

    protected override void Created() => knownName = CompanyName();

    /// <summary>The stored company name; empty while none is stored.</summary>
    private string CompanyName()
    {
        SavedValues saved = SavedValues.Of(Host);
        return saved.Has(SavedKeys.CompanyName) ? saved.Get(SavedKeys.CompanyName) : "";
    }
}
