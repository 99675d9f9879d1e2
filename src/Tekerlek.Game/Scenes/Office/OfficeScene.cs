/*
 * Builds the office: a lit room seen by a fixed camera, and one card on the canvas for each row of
 * the worker table. BuildCard turns a row into its controls and an IseGonder job, works out the
 * pay from the job's minutes, and wires the buttons. A click on the send button goes to the job; a
 * click on the pay button tells the job, hands out the wage, experience and any coins, and then
 * hides the pay panel. The jobs are collected in table order and given to a single WorkerBoard
 * once every card exists.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Hud;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Office;

/// <summary>
/// The company office: three workers, each sent on a job that lasts real minutes and paid, in money and
/// coins by the job's length and in experience, when it is done.
/// Each worker's controls are named after its identity, for example "SendButton_isci3131".
/// </summary>
public sealed class OfficeScene : SceneDefinition
{
    /// <summary>
    /// Also the tail of the menu's names: the tile is "SceneButton_Office" and its title is looked
    /// up as "Menu.SceneOffice".
    /// </summary>
    public const string SceneName = "Office";

    /// <summary>The office's workers: identity, the text key of the name shown, the text key of what they do, the job's length in minutes and the experience it earns.</summary>
    public static readonly IReadOnlyList<(string Id, string NameKey, string Role, float Minutes, int Experience)> Workers =
    [
        ("isci3131", "Office.NameLongHaul", "Office.RoleLongHaul", 500f, 40),
        ("isciKurye", "Office.NameCourier", "Office.RoleCourier", 1f, 5),
        ("isciNakliye", "Office.NameMover", "Office.RoleMover", 30f, 15),
    ];

    /// <summary>
    /// Three cards and two gaps come to 3 * 380 + 2 * 24 = 1188 units across; a fourth worker would
    /// make it 1592, so check the row against the canvas before adding one.
    /// </summary>
    private const float CardWidth = 380f;
    private const float CardGap = 24f;
    private const float CardHeight = 280f;

    public override string Name => SceneName;

    /// <summary>
    /// The group puts the tile in the career column, where a lower Order comes first. "Ofis" is
    /// only the fallback title, used when the texts have no "Menu.SceneOffice".
    /// </summary>
    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Career, "Ofis", MenuIcons.Office, Order: 1);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        PlayerWallet.Build(scene);
        BuildRoom(scene);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        canvas.Object.Add<WholeCanvasFit>();
        BuildTopBar(ui, canvas);
        // Slot i holds the job of Workers[i], so the table's order is the order of the cards and
        // of the board's jobs.
        var workers = new IseGonder[Workers.Count];
        StackLayout cards = ui.Row(canvas, "WorkerCards", spacing: CardGap, place: Placement.At(Anchor.Bottom, 0f, 28f, 0f, CardHeight));
        for (int i = 0; i < Workers.Count; i++)
        {
            workers[i] = BuildCard(ui, cards, Workers[i]);
        }

        // Handed over after the loop, so the board gets an array with no empty slot.
        scene.Create("WorkerBoard").Add<WorkerBoard>().workers = workers;
    }

    private static void BuildTopBar(UiBuilder ui, Canvas canvas)
    {
        StackLayout bar = TopBar.Build(ui, canvas, "OfficeTitle", GameText.Get("Office.Title"));
        PlayerWallet.MoneyLabel(ui.Label(bar, "MoneyLabel", "$", 30, Placement.Sized(0f, 44f), TextAnchor.MiddleRight, Palette.Money));
    }

    /// <summary>One worker's card: who it is, the send button, the countdown box and the pay panel.</summary>
    private static IseGonder BuildCard(UiBuilder ui, StackLayout cards, (string Id, string NameKey, string Role, float Minutes, int Experience) worker)
    {
        // The id ends the names of the card's controls and is also the job's workerUniqueID, so
        // changing it in the table changes both, and two workers must not share one.
        string id = worker.Id;
        StackLayout card = ui.Column(cards, "Worker_" + id, spacing: 8f, place: Placement.Sized(CardWidth, 0f), background: Palette.Panel);
        card.Padding = new Padding(20f, 10f, 20f, 40f);
        ui.Label(card, "Name", GameText.Get(worker.NameKey), 32, Placement.Sized(0f, 42f), TextAnchor.MiddleLeft, Palette.Text);
        StackLayout facts = ui.Row(card, "Facts", spacing: 12f, place: Placement.Sized(0f, 28f));
        ui.Label(facts, "Role", GameText.Get(worker.Role), 20, Placement.Grow(), TextAnchor.MiddleLeft, Palette.TextDim);
        // The invariant culture keeps the number's form the same on every system: 500f gives
        // "500".
        string length = GameText.Format("Office.JobLength", worker.Minutes.ToString(CultureInfo.InvariantCulture));
        ui.Label(facts, "JobLength", length, 20, alignment: TextAnchor.MiddleRight, color: Palette.Coin);

        Button send = ui.Button(card, "SendButton_" + id, GameText.Get("Office.Send"), Placement.Sized(0f, 56f), 24, Palette.Accent);
        // An empty group that takes the height left over and so pushes the countdown down to where
        // the pay panel lies. The fixed rows take 42 + 28 + 56 + 60 = 186 and four gaps 32, which
        // leaves 62 of the card's 280 for this and the padding.
        ui.Group(card, "Room", Placement.Grow());
        Image countdown = ui.Panel(card, "Countdown_" + id, Placement.Sized(0f, 60f), Palette.PanelLight);
        Text remaining = ui.Label(countdown, "RemainingText_" + id, "", 24, Placement.Inset(12f, 0f, 12f, 0f), TextAnchor.MiddleCenter, Palette.Text);

        // The pay panel comes over the countdown's place when the job is done.
        StackLayout pay = UiBuilder.Overlay(ui.Column(card, "PayPanel_" + id, spacing: 6f, horizontal: LayoutAlign.Center, background: Color.FromHex("#23452CF0")), Placement.At(Anchor.Bottom, 0f, 16f, CardWidth - 40f, 104f));
        pay.Padding = new Padding(10f, 4f, 10f, 10f);
        // The heading, the gap and the button take 34 + 6 + 50 = 90 of the panel's 104, and the
        // padding has the rest; a taller row needs a taller panel.
        ui.Label(pay, "Done", GameText.Get("Office.Back"), 24, Placement.Sized(CardWidth - 60f, 34f), TextAnchor.MiddleCenter, Palette.Success);
        // Both amounts are worked out once and used for the button's text and for the rewards
        // below, so what is promised is what is given.
        int wagePay = OfficePay.For(worker.Minutes);
        int coinPay = OfficePay.CoinsFor(worker.Minutes);
        // The two texts take their values in a fixed order: wage, experience, and then coins in
        // the longer one. A job that earns no coins gets the text without them rather than a zero.
        string prize = coinPay > 0
            ? GameText.Format("Office.CollectCoins", Number(wagePay), Number(worker.Experience), Number(coinPay))
            : GameText.Format("Office.Collect", Number(wagePay), Number(worker.Experience));

        // A size smaller than the other buttons: a long job's pay in coins takes two lines in some languages.
        Button collect = ui.Button(pay, "PayButton_" + id, prize, Placement.Sized(CardWidth - 80f, 50f), 20, Palette.Success);
        // Starts hidden; the job receives this same object as its panel.
        pay.Object.SetActive(false);

        // The job sits on the card, which stays active, and not on the pay panel, which is
        // switched off here and after each payment.
        IseGonder job = card.Object.Add<IseGonder>();
        job.workerUniqueID = id;
        job.targetAdditionAsMinutes = worker.Minutes;
        job.iseGonderBtn = send;
        job.panel = pay.Object;
        job.remainingTimeText = remaining;
        send.Clicked += job.IseGonderFonksiyonu;

        ParaEkle wage = collect.Object.Add<ParaEkle>();
        wage.artM = wagePay;
        collect.Clicked += job.OdemeYapildi;
        collect.Clicked += wage.Ekleme;
        ExperienceAward experience = collect.Object.Add<ExperienceAward>();
        experience.points = worker.Experience;
        collect.Clicked += experience.Give;
        // Without coins to give, the button gets no CoinReward at all, matching the shorter text.
        if (coinPay > 0)
        {
            CoinReward coins = collect.Object.Add<CoinReward>();
            coins.coins = coinPay;
            coins.reason = "office";
            collect.Clicked += coins.Give;
        }

        // The panel goes once the pay is taken, so the same job cannot be paid twice.
        collect.Clicked += ShowHide.Of(pay).Hide;
        return job;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void BuildRoom(Scene scene)
    {
        // The room has no wall on the camera's side.
        IndoorLight.Apply(scene, Palette.Sky, Color.FromHex("#6A7282"), "Sun", new Vector3(0f, 10f, 0f), new Vector3(42f, 25f, 0f), Palette.Sunlight, 1f);

        Transform room = ModelBuilder.Group(scene, "OfficeRoom", Vector3.Zero).Transform;
        ModelBuilder.Plane(room, "Floor", Vector3.Zero, 20f, 16f, Color.FromHex("#8A6A4A"));
        ModelBuilder.Box(room, "BackWall", new Vector3(0f, 3f, 6f), new Vector3(20f, 6f, 0.2f), Color.FromHex("#E4DED2"));
        ModelBuilder.Box(room, "LeftWall", new Vector3(-8f, 3f, 0f), new Vector3(0.2f, 6f, 16f), Color.FromHex("#D8D1C4"));
        ModelBuilder.Box(room, "RightWall", new Vector3(8f, 3f, 0f), new Vector3(0.2f, 6f, 16f), Color.FromHex("#D8D1C4"));
        // The sun shines down from above, so a ceiling that cast shadows would darken the room.
        ModelBuilder.Box(room, "Ceiling", new Vector3(0f, 6f, 0f), new Vector3(20f, 0.2f, 16f), Color.FromHex("#F2EFE8")).CastsShadows = false;
        var glass = new Material("Window", Color.FromHex("#9CCBEF")) { Emission = Color.FromHex("#4D6F8C") };
        for (int i = 0; i < 3; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            // The centres are at x = -4.5, 0 and 4.5, each with a desk in front. The wall's face
            // is at z = 5.9 and the pane reaches from 5.855 to 5.905, so it stands just proud of
            // the wall and does not flicker against it.
            ModelBuilder.Box(room, "Window" + n, new Vector3(-4.5f + (i * 4.5f), 2.3f, 5.88f), new Vector3(3.2f, 2f, 0.05f), glass);
            BuildDesk(room, "Desk" + n, new Vector3(-4.5f + (i * 4.5f), 0f, 3.2f));
        }

        ModelBuilder.Cylinder(room, "PlantPot", new Vector3(6.5f, 0.3f, 4.6f), 0.6f, 0.6f, Color.FromHex("#7A5236"));
        ModelBuilder.Sphere(room, "Plant", new Vector3(6.5f, 1.1f, 4.6f), 1.2f, Palette.Leaves);
        ModelBuilder.Box(room, "Whiteboard", new Vector3(-7.88f, 2.1f, 1f), new Vector3(0.05f, 1.4f, 2.6f), Color.White);
        // Comes after the last piece is put under the room; the camera made next is not part of
        // it.
        StaticScenery.Mark(room.Object);

        Transform eye = MainCamera.Create(scene, fieldOfView: 55f).Transform;
        eye.Position = new Vector3(0f, 3.4f, -6.5f);
        // Needs the position set first, since the direction is the target minus the eye: (0, -2.8,
        // 10.5), about 15 degrees downwards.
        eye.Rotation = Rotations.LookRotation(new Vector3(0f, 0.6f, 4f) - eye.Position);
    }

    /// <summary>A desk with a monitor, a keyboard and a chair.</summary>
    private static void BuildDesk(Transform room, string name, Vector3 at)
    {
        // Every piece is placed relative to this group, so the desk moves as one. The monitor is
        // on the window side and the chair on the camera's side.
        Transform desk = ModelBuilder.Group(room, name, at).Transform;
        ModelBuilder.Box(desk, "Top", new Vector3(0f, 0.76f, 0f), new Vector3(2.4f, 0.06f, 1.1f), Color.FromHex("#D9C6A5"));
        // The legs end at 0.74 and the top begins at 0.73, a small overlap that leaves no gap
        // between them.
        ModelBuilder.Box(desk, "LegL", new Vector3(-1.1f, 0.37f, 0f), new Vector3(0.08f, 0.74f, 1f), Palette.Trim);
        ModelBuilder.Box(desk, "LegR", new Vector3(1.1f, 0.37f, 0f), new Vector3(0.08f, 0.74f, 1f), Palette.Trim);
        var screen = new Material("Screen", Color.FromHex("#2D6FB8")) { Emission = Color.FromHex("#1E4A7A") };
        ModelBuilder.Box(desk, "Monitor", new Vector3(0f, 1.12f, 0.3f), new Vector3(0.9f, 0.55f, 0.05f), screen);
        ModelBuilder.Box(desk, "Stand", new Vector3(0f, 0.86f, 0.32f), new Vector3(0.08f, 0.18f, 0.08f), Palette.Trim);
        ModelBuilder.Box(desk, "Keyboard", new Vector3(0f, 0.8f, -0.15f), new Vector3(0.6f, 0.03f, 0.2f), Palette.Trim);
        ModelBuilder.Box(desk, "ChairSeat", new Vector3(0f, 0.48f, -0.9f), new Vector3(0.6f, 0.08f, 0.6f), Color.FromHex("#2F3D52"));
        ModelBuilder.Box(desk, "ChairBack", new Vector3(0f, 0.85f, -1.18f), new Vector3(0.6f, 0.7f, 0.08f), Color.FromHex("#2F3D52"));
    }
}
