namespace Tekerlek.Platform.Physics;

/// <summary>How a push given to a 2D body is applied.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over one physics step.</summary>
    Force,

    /// <summary>A sudden push in newton-seconds.</summary>
    Impulse,
}
