using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>
/// Every key the game keeps, declared once: its text, the kind of value, the default, the range, the area of
/// the game and whether it is the career's (cleared when the player starts again) or a setting (kept).
/// Nothing writes a key that is not here; the full reset clears by this list.
/// </summary>
public static class SavedKeys
{
    private const SavedScope Career = SavedScope.Career;
    private const SavedScope Setting = SavedScope.Setting;

    // Settings.
    public static readonly SavedFloat MasterVolume = new("MasterVolume", Setting, "Sound", defaultValue: 1f, min: 0f, max: 1f);
    public static readonly SavedInt Mute = new("Mute", Setting, "Sound", min: 0, max: 1);
    public static readonly SavedFloat MusicVolume = new("MusicVolume", Setting, "Sound", defaultValue: 1f, min: 0f, max: 1f);
    public static readonly SavedFloat EffectsVolume = new("EffectsVolume", Setting, "Sound", defaultValue: 1f, min: 0f, max: 1f);
    public static readonly SavedInt FullScreen = new("FullScreen", Setting, "Screen", min: 0, max: 1);

    /// <summary>The chosen language's code; empty until the player chooses, so the system's is followed.</summary>
    public static readonly SavedString GameLanguage = new(Texts.GameLanguage.Key, Setting, "Language", allowed: code => code.Length == 0 || Texts.GameLanguage.Supported(code));

    /// <summary>When the on-screen controls show: "Auto" (from the first touch), "Always" or "Never"; empty until the player chooses, read as Auto.</summary>
    public static readonly SavedString TouchControls = new(TouchControlsSetting.Key, Setting, "Controls", allowed: mode => mode.Length == 0 || Enum.TryParse<TouchControlsMode>(mode, ignoreCase: false, out _));

    /// <summary>The graphics quality: "Auto", "Low", "Medium" or "High"; empty until the player chooses, read as Auto.</summary>
    public static readonly SavedString GraphicsQuality = new(GraphicsSetting.Key, Setting, "Screen", allowed: GraphicsSetting.IsKeepable);

    /// <summary>Whether the exam shows the ghost of the player's best run: 1 (the default) or 0.</summary>
    public static readonly SavedInt ExamGhost = new("ExamGhost", Setting, "Exam", defaultValue: 1, min: 0, max: 1);

    /// <summary>The key names bound to each driving action's two slots, "Controls.Gas.1" … "Controls.Recover.2".</summary>
    public static readonly IReadOnlyList<SavedString> KeyBindings = BindingKeys();

    // Money.
    public static readonly SavedInt Para = new("Para", Career, "Money");

    /// <summary>Set (through the on/off encoding) once the starting amount has been given.</summary>
    public static readonly SavedInt IlkKezDegil = new("IlkKezDegil", Career, "Money", min: TruthValues.NeverSaved, max: TruthValues.True);

    // Coins.
    public static readonly SavedInt Coins = new("Coins", Career, "Coins");
    public static readonly SavedInt WelcomeCoinsPaid = new("WelcomeCoinsPaid", Career, "Coins", min: 0, max: 1);

    // Names: "---" while none was saved.
    public static readonly SavedString PlayerName = new("name", Career, "Names", StoredNameDefault);
    public static readonly SavedString CompanyName = new("name1", Career, "Names", StoredNameDefault);
    public static readonly SavedString PlateText = new("name3", Career, "Names", StoredNameDefault);

    // Tutorial panels: 1 shown, 0 dismissed; another number leaves the panel as the scene has it.
    public static readonly SavedInt Mobilkosullar5 = new("Mobilkosullar5", Career, "Tutorials", defaultValue: 1);
    public static readonly SavedInt Menu3 = new("Menu3", Career, "Tutorials", defaultValue: 1);
    public static readonly SavedInt Aktiflik = new("aktiflik", Career, "Tutorials", defaultValue: 1);

    /// <summary>1 once the first drive has gone far enough that its keys need no more showing.</summary>
    public static readonly SavedInt DrivingKeysSeen = new("DrivingKeysSeen", Career, "Tutorials", min: 0, max: 1);

    /// <summary>1 once the note on money and coins has been read in the store, and in the garage.</summary>
    public static readonly SavedInt StoreNoteSeen = new("StoreNoteSeen", Career, "Tutorials", min: 0, max: 1);
    public static readonly SavedInt GarageNoteSeen = new("GarageNoteSeen", Career, "Tutorials", min: 0, max: 1);

    // The vehicle store and the paint shop.
    public static readonly SavedInt PlayerIndex = new("PlayerIndex", Career, "Vehicle store", min: 0, max: VehicleCatalog.All.Count - 1);
    public static readonly SavedInt IsRandom = new("isRandom", Career, "Vehicle store", min: 0, max: 1);
    public static readonly SavedString Items = new("Items", Career, "Vehicle store");
    public static readonly SavedInt PaintIndex = new("PaintIndex", Career, "Paint shop", min: 0, max: PaintJobPictures.Count - 1);
    public static readonly SavedInt PaintIsRandom = new("PaintIsRandom", Career, "Paint shop", min: 0, max: 1);
    public static readonly SavedString PaintItems = new("PaintItems", Career, "Paint shop");

    // The garage.
    /// <summary>The body colour chosen for the player's car, "#RRGGBB".</summary>
    public static readonly SavedString PlayerCarBodyColor = new(PlayerPaint.Key, Career, "Garage");

    /// <summary>1 once a part is unlocked, under the part's object name.</summary>
    public static readonly IReadOnlyList<SavedInt> PartUnlocked = [.. CarPart.All.Select(p => new SavedInt(p.ObjectName, Career, "Garage", min: 0, max: 1))];

    /// <summary>1 while a bought part is taken off again, under "Removed" and the part's object name.</summary>
    public static readonly IReadOnlyList<SavedInt> PartRemoved = [.. CarPart.All.Select(p => new SavedInt(p.RemovedKey, Career, "Garage", min: 0, max: 1))];

    /// <summary>The garage's on/off entry of each part's purchase, under "Bought" and the part's object name.</summary>
    public static readonly IReadOnlyList<SavedInt> PartBought = [.. CarPart.All.Select(p => new SavedInt("Bought" + p.ObjectName, Career, "Garage", min: TruthValues.NeverSaved, max: TruthValues.True))];

    /// <summary>1 for the chosen neon light, 0 for the others, under each light's object name.</summary>
    public static readonly IReadOnlyList<SavedInt> NeonChosen = [.. NeonLight.All.Select(n => new SavedInt(n.ObjectName, Career, "Garage", min: 0, max: 1))];

    /// <summary>1 for the chosen driver model, under the model's number "0" … "4".</summary>
    public static readonly IReadOnlyList<SavedInt> ModelChosen = [.. Enumerable.Range(0, 5).Select(k => new SavedInt(k.ToString(CultureInfo.InvariantCulture), Career, "Garage", min: 0, max: 1))];

    // The office's workers, each key the worker's identity followed by a suffix.
    public static readonly SavedFamily<SavedInt> WorkerIsWorking = WorkerInt("_isWorking", 0, 1);
    public static readonly SavedFamily<SavedInt> WorkerPaid = WorkerInt("_paid", 0, 1);
    public static readonly SavedFamily<SavedInt> WorkerDay = WorkerInt(nameof(TimeRelated.gun), 0, 31);
    public static readonly SavedFamily<SavedInt> WorkerHour = WorkerInt(nameof(TimeRelated.saat), 0, 23);
    public static readonly SavedFamily<SavedInt> WorkerMinute = WorkerInt(nameof(TimeRelated.dakika), 0, 59);

    /// <summary>The full moment a worker was sent, UTC in round-trip text.</summary>
    public static readonly SavedFamily<SavedString> WorkerSentUtc = new("{worker}" + IseGonder.SentUtcSuffix, "", IseGonder.SentUtcSuffix, PreferenceKind.String, Career, "Office", key => new SavedString(key, Career, "Office"));

    // Save slots 1 to 3: the date label and each tracked object's position, "Xpos" + object + slot letter.
    public static readonly IReadOnlyList<SavedString> SlotDates = [.. Enumerable.Range(1, 3).Select(n => new SavedString("Tarih-" + n.ToString(CultureInfo.InvariantCulture), Career, "Save slots", OyunuKayıtEt.EmptySlot))];
    public static readonly SavedFamily<SavedFloat> SlotX = SlotCoordinate("Xpos");
    public static readonly SavedFamily<SavedFloat> SlotY = SlotCoordinate("Ypos");
    public static readonly SavedFamily<SavedFloat> SlotZ = SlotCoordinate("Zpos");

    // Missions and the level bar.
    public static readonly SavedInt GorevSirasi = new("gorevSirasi", Career, "Missions", min: 0);
    public static readonly SavedInt HangiGorevdeyiz = new("hangigörevdeyiz", Career, "Missions", min: 0);

    /// <summary>The name of an object the mission list shows besides its card; nothing writes it.</summary>
    public static readonly SavedString MissionListExtra = new("görevlerin içinde olduğu ui kısmı", Career, "Missions");
    public static readonly SavedInt Level = new("level", Career, "Level", min: 0);

    /// <summary>The level bar's progress towards the next level, kept between scenes.</summary>
    public static readonly SavedFloat LevelProgress = new("LevelProgress", Career, "Level");

    // The exam.

    /// <summary>The best grade the player has reached in the exam: 0 none yet, 1 novice, 2 beginner, 3 expert.</summary>
    public static readonly SavedInt ExamBestGrade = new("ExamBestGrade", Career, "Exam", min: 0, max: 3);

    // The depot.

    /// <summary>1 once the depot's delivery contract has been delivered and paid; it pays once.</summary>
    public static readonly SavedInt DepotContractDelivered = new("DepotContractDelivered", Career, "Depot", min: 0, max: 1);

    // Mini-games' best scores.
    public static readonly SavedInt JumperBest = new("Score", Career, "Mini-games", min: 0);
    public static readonly SavedInt ArcheryBest = new("ArcheryBest", Career, "Mini-games", min: 0);
    public static readonly SavedInt TowerBallBest = new("TowerBallBest", Career, "Mini-games", min: 0);

    // The help's downloaded question sheet, under the signed decimal hash of its address.
    public static readonly SavedFamily<SavedString> AssistantData = AssistantCache("Assistant.Data.");
    public static readonly SavedFamily<SavedString> AssistantTimestamp = AssistantCache("Assistant.Timestamp.");

    /// <summary>Every declaration, single keys and families.</summary>
    public static IReadOnlyList<SavedKey> All { get; } =
    [
        MasterVolume, Mute, MusicVolume, EffectsVolume, FullScreen, GameLanguage, TouchControls, GraphicsQuality, ExamGhost, .. KeyBindings,
        Para, IlkKezDegil, Coins, WelcomeCoinsPaid,
        PlayerName, CompanyName, PlateText, Mobilkosullar5, Menu3, Aktiflik, DrivingKeysSeen, StoreNoteSeen, GarageNoteSeen,
        PlayerIndex, IsRandom, Items, PaintIndex, PaintIsRandom, PaintItems,
        PlayerCarBodyColor, .. PartUnlocked, .. PartRemoved, .. PartBought, .. NeonChosen, .. ModelChosen,
        WorkerIsWorking, WorkerPaid, WorkerDay, WorkerHour, WorkerMinute, WorkerSentUtc,
        .. SlotDates, SlotX, SlotY, SlotZ,
        GorevSirasi, HangiGorevdeyiz, MissionListExtra, Level, LevelProgress,
        ExamBestGrade,
        DepotContractDelivered,
        JumperBest, ArcheryBest, TowerBallBest,
        AssistantData, AssistantTimestamp,
    ];

    private static string StoredNameDefault => "---";

    /// <summary>The declaration <paramref name="key"/> belongs to; null for a key the game does not keep.</summary>
    public static SavedKey? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        foreach (SavedKey declared in All)
        {
            if (declared.Matches(key))
            {
                return declared;
            }
        }

        return null;
    }

    /// <summary>The key among <paramref name="keys"/> whose text is <paramref name="name"/> (an object's name); null when none is.</summary>
    public static SavedInt? Named(IReadOnlyList<SavedInt> keys, string name)
    {
        ArgumentNullException.ThrowIfNull(keys);
        for (int i = 0; i < keys.Count; i++)
        {
            if (keys[i].Name == name)
            {
                return keys[i];
            }
        }

        return null;
    }

    public static SavedInt PartUnlockedOf(CarPart part) => Of(PartUnlocked, part);

    public static SavedInt PartRemovedOf(CarPart part) => Of(PartRemoved, part);

    /// <summary>The date label of save slot 1, 2 or 3.</summary>
    public static SavedString SlotDate(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slot, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slot, SlotDates.Count);
        return SlotDates[slot - 1];
    }

    /// <summary>Where tracked object <paramref name="trackedObject"/> stands in the slot of letter "a", "b" or "c".</summary>
    public static SlotPositionKeys SlotPosition(int trackedObject, string slotLetter)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackedObject);
        ArgumentNullException.ThrowIfNull(slotLetter);
        string name = trackedObject.ToString(CultureInfo.InvariantCulture) + slotLetter;
        if (!IsObjectAndSlot(name))
        {
            throw new ArgumentException($"'{slotLetter}' is not a save slot's letter.", nameof(slotLetter));
        }

        return new SlotPositionKeys(SlotX.Of(name), SlotY.Of(name), SlotZ.Of(name));
    }

    /// <summary>The key of <paramref name="part"/> in a list made in the order of <see cref="CarPart.All"/>.</summary>
    private static SavedInt Of(IReadOnlyList<SavedInt> keys, CarPart part)
    {
        ArgumentNullException.ThrowIfNull(part);
        for (int i = 0; i < CarPart.All.Count; i++)
        {
            if (ReferenceEquals(CarPart.All[i], part))
            {
                return keys[i];
            }
        }

        throw new ArgumentException($"{part} is not one of the car's parts.", nameof(part));
    }

    private static SavedString[] BindingKeys()
    {
        DrivingAction[] actions = Enum.GetValues<DrivingAction>();
        var keys = new SavedString[actions.Length * DrivingBindings.Slots];
        for (int i = 0; i < keys.Length; i++)
        {
            string name = string.Create(CultureInfo.InvariantCulture, $"Controls.{actions[i / DrivingBindings.Slots]}.{(i % DrivingBindings.Slots) + 1}");
            keys[i] = new SavedString(name, Setting, "Controls");
        }

        return keys;
    }

    private static SavedFamily<SavedInt> WorkerInt(string suffix, int min, int max) =>
        new("{worker}" + suffix, "", suffix, PreferenceKind.Int, Career, "Office", key => new SavedInt(key, Career, "Office", min: min, max: max));

    private static SavedFamily<SavedFloat> SlotCoordinate(string prefix) =>
        new(prefix + "{object}{slot}", prefix, "", PreferenceKind.Float, Career, "Save slots", key => new SavedFloat(key, Career, "Save slots"), IsObjectAndSlot);

    /// <summary>A tracked object's decimal index, then the slot letter "a", "b" or "c".</summary>
    private static bool IsObjectAndSlot(string name) =>
        name.Length >= 2 && name[^1] is 'a' or 'b' or 'c' && name[..^1].All(char.IsAsciiDigit);

    private static SavedFamily<SavedString> AssistantCache(string prefix) =>
        new(prefix + "{hash}", prefix, "", PreferenceKind.String, SavedScope.Cache, "Help", key => new SavedString(key, SavedScope.Cache, "Help"),
            hash => int.TryParse(hash, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _));
}
