namespace Tekerlek.Game.MiniGames;

/// <summary>A behaviour on a pooled copy that sets itself up each time the copy is used and goes quiet when it is parked.</summary>
public interface IPooled
{
    /// <summary>The copy has been put in place for a new use.</summary>
    void Taken();

    /// <summary>The copy has gone back to its pool.</summary>
    void Parked();
}
