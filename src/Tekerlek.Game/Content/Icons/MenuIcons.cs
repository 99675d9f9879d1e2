namespace Tekerlek.Game.Content.Icons;

/// <summary>The icons a main-menu tile can show, by the name a scene gives in its menu entry.</summary>
public static class MenuIcons
{
    public const string Career = "career";
    public const string Office = "office";
    public const string Garage = "garage";
    public const string Store = "store";
    public const string Help = "help";
    public const string City = "city";
    public const string Exam = "exam";
    public const string Depot = "depot";
    public const string MiniGame = "minigame";
}
