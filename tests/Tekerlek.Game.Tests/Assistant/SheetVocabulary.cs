using System.Text.RegularExpressions;
using Tekerlek.Game.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// What the built-in sheets' answers may name. Answers put the names of the game's places and controls in the
/// language's quotation marks (“Garaj”, “Garage”, «Гараж»); every quoted name must be one of <see cref="Names"/>,
/// which the game itself shows. Things the game does not have must not appear at all, and words that belong to
/// one scene may appear only in answers that name that scene.
/// </summary>
public sealed record SheetVocabulary(
    string Language,
    string Sheet,
    Regex QuotedName,
    IReadOnlyList<string> Missing,
    IReadOnlyList<(string Word, string Scene)> SceneBound)
{
    /// <summary>
    /// The names the answers quote, in each language that quotes them. Menu places are quoted in every language;
    /// the Turkish answers also quote the labels of controls, which the others describe by what they do.
    /// </summary>
    public static IReadOnlyList<QuotedName> Names { get; } =
    [
        new("Kariyer", "Career", "Карьера"),
        new("Sürüş", "Driving", "Вождение"),
        new("Araba", "Car", "Машина"),
        new("Diğer", "More", "Другое"),
        new("Ofis", "Office", "Офис"),
        new("Şehir", "City", "Город"),
        new("Sınav", "Exam", "Экзамен"),
        new("Köy", "Village", "Деревня"),
        new("Depo", "Depot", "Склад"),
        new("Garaj", "Garage", "Гараж"),
        new("Mağaza", "Store", "Магазин"),
        new("Boya Atölyesi", "Paint Shop", "Покрасочная"),
        new("Yardım", "Help", "Помощь"),
        new("Mini Oyunlar", "Mini-games", "Мини-игры"),
        new("Çıkış", "Quit", "Выход"),
        new("Roketli Kuş", "Rocket Bird", "Птица с ракетой"),
        new("Kule Topu", "Tower Ball", "Мяч на башне"),
        new("Okçuluk", "Archery", "Стрельба из лука"),
        new("Profil", "Profile", "Профиль"),
        new("Ayarlar", "Settings", "Настройки"),
        new("Geri", "Back", "Назад"),
        new("Menü", "Menu", "Меню"),
        new("Evet", "Yes", "Да"),
        new("Vazgeç", "Cancel", "Отмена"),
        new("Adın"),
        new("Firma"),
        new("Plaka"),
        new("Kaydet"),
        new("Aç"),
        new("Sil"),
        new("İşe gönder"),
        new("Ödemeyi al", WholeLabel: false),
        new("Renk", "Colour", "Цвет"),
        new("Rastgele araç"),
        new("Kamera"),
        new("Etrafa bak", WholeLabel: false),
        new("Farlar", WholeLabel: false),
        new("GAZ"),
        new("FREN"),
        new("SOL"),
        new("SAĞ"),
        new("EL FRENİ"),
        new("Her şeyi sıfırla", "Reset everything", "Сбросить всё"),
        new("Sesi kapat", "Mute", "Без звука"),
        new("Devam et", "Resume", "Продолжить"),
        new("Ana menüye dön", "Back to menu", "Выйти в меню"),
        new("Tuşlar ve oyun kolu", "Keys and gamepad", "Клавиши и геймпад"),
        new("Varsayılanlara dön", "Reset to defaults", "Сбросить по умолчанию"),
        new("Çıkar"),
        new("Tekrar Dene"),
        new("UZMAN"),
        new("BAŞLANGIÇ"),
        new("ACEMİ"),
        new("Başla"),
    ];

    /// <summary>The built-in sheet of each language with what its answers must not say.</summary>
    public static IReadOnlyDictionary<string, SheetVocabulary> All { get; } = new Dictionary<string, SheetVocabulary>
    {
        ["tr"] = new(
            "tr",
            BuiltInSheets.Turkish,
            new Regex("“([^”]+)”"),
            ["karakter", "ödül", "F3", "+500", "+1000", "geliştirici"],
            [("joystick", "“Depo”"), ("hoparlör", "ana menü")]),
        ["en"] = new(
            "en",
            BuiltInSheets.English,
            new Regex("“([^”]+)”"),
            ["character", "reward button", "F3", "+500", "+1000", "developer", "look pad"],
            [("joystick", "“Depot”"), ("speaker", "main menu")]),
        ["ru"] = new(
            "ru",
            BuiltInSheets.Russian,
            new Regex("«([^»]+)»"),
            ["персонаж", "наград", "F3", "+500", "+1000", "разработчик"],
            [("джойстик", "«Склад»"), ("динамик", "главного меню")]),
    };

    /// <summary>The names this language's answers may quote.</summary>
    public IEnumerable<string> Quotable => Names.Select(name => name.In(Language)).OfType<string>();

    /// <summary>The sheet's entries, the header row dropped.</summary>
    public IReadOnlyList<FaqEntry> Entries() => SheetEntries.Parse(Sheet);
}

/// <summary>One name of the game as each language's answers quote it; null where that language does not quote it.</summary>
/// <param name="WholeLabel">The name is a whole label; otherwise it begins or is part of a longer one ("Ödemeyi al: $500 +5 XP").</param>
public sealed record QuotedName(string Turkish, string? English = null, string? Russian = null, bool WholeLabel = true)
{
    public string? In(string language) => language switch
    {
        "tr" => Turkish,
        "en" => English,
        "ru" => Russian,
        _ => null,
    };

    /// <summary>Whether one of <paramref name="labels"/> shows <paramref name="name"/>.</summary>
    public bool IsShownIn(IReadOnlyCollection<string> labels, string name) =>
        WholeLabel ? labels.Contains(name) : labels.Any(label => label.Contains(name, StringComparison.Ordinal));
}
