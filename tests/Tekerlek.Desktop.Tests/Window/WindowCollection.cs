namespace Tekerlek.Desktop.Tests.Window;

/// <summary>Window tests run one after another: the native window layer holds one window per process, and the display is shared.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
