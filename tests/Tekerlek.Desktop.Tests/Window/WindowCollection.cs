using Tekerlek.Desktop.Tests.Support;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>
/// Window tests run one after another: the native window layer holds one window per process, and the display
/// is shared. The virtual display they started goes away with them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowCollection.DisplayLease>
{
    public const string Name = "Window";

    /// <summary>Stops the virtual display once the collection's tests are done.</summary>
    public sealed class DisplayLease : IDisposable
    {
        public void Dispose() => VirtualDisplay.Stop();
    }
}
