namespace Tekerlek.Game.Content.Art.People;

/// <summary>How a person wears their hair, or what covers it.</summary>
public enum HairStyle
{
    Short,
    Long,
    Bun,
    Cap,
    Bald,
}
