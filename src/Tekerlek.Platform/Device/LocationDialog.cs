using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Device;

/// <summary>The question a phone asks before it turns its location service on, drawn over the game with a yes and a no.</summary>
internal static class LocationDialog
{
    public const string Name = "LocationDialog";
    public const string AllowButton = "LocationAllowButton";
    public const string DenyButton = "LocationDenyButton";

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.55f);
    private static readonly Color Card = new(0.11f, 0.14f, 0.2f, 0.97f);
    private static readonly Color Allow = new(0.2f, 0.62f, 0.32f);
    private static readonly Color Deny = new(0.3f, 0.35f, 0.43f);

    /// <summary>Builds the dialog over the active scene; <paramref name="answered"/> hears true for yes, false for no, and the dialog goes.</summary>
    public static void Show(Host host, Action<bool> answered)
    {
        if (host.Find(Name) is not null)
        {
            return;
        }

        LocationQuestion words = host.Services.Get<ILocationQuestionWording>()?.Words ?? LocationQuestion.Turkish;
        var ui = new UiBuilder(host.Scenes.Active);
        Canvas canvas = ui.Canvas(Name, sortOrder: 1000);
        Image shade = ui.Panel(canvas, "Shade", Placement.Fill, Backdrop);
        Image card = ui.Panel(shade, "Card", Placement.At(Anchor.Center, 0f, 0f, 560f, 250f), Card);
        ui.Label(card, "Title", words.Title, 32, Placement.At(Anchor.Top, 0f, -22f, 500f, 44f), TextAnchor.MiddleCenter);
        ui.Label(card, "Question", words.Question, 24, Placement.At(Anchor.Top, 0f, -72f, 500f, 70f), TextAnchor.MiddleCenter, new Color(0.8f, 0.84f, 0.9f));
        Button allow = ui.Button(card, AllowButton, words.Allow, Placement.At(Anchor.Bottom, 120f, 24f, 200f, 56f), 26, Allow);
        Button deny = ui.Button(card, DenyButton, words.Deny, Placement.At(Anchor.Bottom, -120f, 24f, 200f, 56f), 26, Deny);
        allow.Clicked += () => Close(host, canvas, answered, true);
        deny.Clicked += () => Close(host, canvas, answered, false);
    }

    private static void Close(Host host, Canvas canvas, Action<bool> answered, bool yes)
    {
        host.Destroy(canvas.Object);
        answered(yes);
    }
}
