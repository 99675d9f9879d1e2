namespace Tekerlek.Platform.Device;

/// <summary>
/// The words of the location question: its title, the question, and the yes and no buttons. A game gives
/// them in its player's language through <see cref="ILocationQuestionWording"/>; without that, it is asked in
/// the Turkish of the phone it was first written for.
/// </summary>
public sealed record LocationQuestion(string Title, string Question, string Allow, string Deny)
{
    public static LocationQuestion Turkish { get; } = new(
        "Konum servisi",
        "Oyun konumunuzu kullanmak istiyor. Konum servisi açılsın mı?",
        "Aç",
        "Hayır");
}
