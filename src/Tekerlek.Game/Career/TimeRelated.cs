namespace Tekerlek.Game.Career;

/// <summary>The parts of a sending moment a worker keeps; each name is the suffix of its key.</summary>
public enum TimeRelated
{
    gun = 0,
    saat = 1,
    dakika = 2,
}
