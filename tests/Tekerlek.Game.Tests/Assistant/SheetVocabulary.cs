using System.Text.RegularExpressions;
using Tekerlek.Game.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// What one built-in sheet's answers may name. Answers put the names of the game's places and controls in the
/// language's quotation marks (“Garaj”, «Гараж»); every quoted name must be one the game shows. Things the game
/// does not have must not appear at all, and words that belong to one scene only may appear only in answers
/// that name that scene.
/// </summary>
/// <param name="MenuTitles">The main menu's headings and tiles, quoted as the menu shows them.</param>
/// <param name="OtherNames">Panels and control labels the answers quote.</param>
/// <param name="Missing">Texts naming things the game does not have (case-insensitive).</param>
/// <param name="SceneBound">A word and the scene an answer must name to use it (case-insensitive).</param>
public sealed record SheetVocabulary(
    string Language,
    string Sheet,
    Regex QuotedName,
    IReadOnlyList<string> MenuTitles,
    IReadOnlyList<string> OtherNames,
    IReadOnlyList<string> Missing,
    IReadOnlyList<(string Word, string Scene)> SceneBound)
{
    /// <summary>The built-in sheet of each language with what its answers may say.</summary>
    public static IReadOnlyDictionary<string, SheetVocabulary> All { get; } = new Dictionary<string, SheetVocabulary>
    {
        ["tr"] = new(
            "tr",
            BuiltInSheets.Turkish,
            new Regex("“([^”]+)”"),
            [
                "Kariyer", "Sürüş", "Araba", "Diğer", "Ofis", "Şehir", "Sınav", "Köy", "Depo", "Garaj", "Mağaza", "Yardım",
                "Mini Oyunlar", "Çıkış", "Roketli Kuş", "Kule Topu", "Okçuluk",
            ],
            [
                "Profil", "Ayarlar", "Adın", "Firma", "Plaka", "Kaydet", "Aç", "Sil", "İşe gönder", "Ödemeyi al", "Renk",
                "Boya Atölyesi", "Rastgele araç", "Kamera", "Etrafa bak", "Farlar", "GAZ", "FREN", "SOL", "SAĞ", "EL FRENİ",
                "Her şeyi sıfırla", "Tekrar Dene", "UZMAN", "BAŞLANGIÇ", "ACEMİ", "Başla",
            ],
            ["hoparlör", "karakter", "ödül", "F3", "+500", "geliştirici"],
            [("joystick", "“Depo”")]),
        ["en"] = new(
            "en",
            BuiltInSheets.English,
            new Regex("“([^”]+)”"),
            [
                "Career", "Driving", "Car", "More", "Office", "City", "Exam", "Village", "Depot", "Garage", "Store", "Help",
                "Mini-games", "Quit", "Rocket Bird", "Tower Ball", "Archery",
            ],
            ["Profile", "Settings", "Paint Shop"],
            ["speaker", "character", "reward button", "F3", "+500", "developer", "look pad"],
            [("joystick", "“Depot”")]),
        ["ru"] = new(
            "ru",
            BuiltInSheets.Russian,
            new Regex("«([^»]+)»"),
            [
                "Карьера", "Вождение", "Машина", "Другое", "Офис", "Город", "Экзамен", "Деревня", "Склад", "Гараж", "Магазин",
                "Помощь", "Мини-игры", "Выход", "Ракетная птица", "Мяч на башне", "Стрельба из лука",
            ],
            ["Профиль", "Настройки", "Покрасочная мастерская"],
            ["динамик", "персонаж", "наград", "F3", "+500", "разработчик"],
            [("джойстик", "«Склад»")]),
    };

    public IEnumerable<string> Names => MenuTitles.Concat(OtherNames);

    /// <summary>The sheet's entries, the header row dropped.</summary>
    public IReadOnlyList<FaqEntry> Entries() => SheetEntries.Parse(Sheet);
}
