namespace Tekerlek.Game.SavedData;

/// <summary>How the on/off entries keep a truth value in a whole number: 2 true, 1 false, 0 never saved.</summary>
public static class TruthValues
{
    public const int NeverSaved = 0;
    public const int False = 1;
    public const int True = 2;
}
