using System.Collections;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// The host's systems in the order they take their turns at every step of the frame, the same in a window and
/// headless: script input, event system, 3D physics, 2D physics, interface, audio, drawing. They are made once
/// with the host and kept in its services, where a component finds each (<c>PhysicsWorld.Of(host)</c>).
/// </summary>
public sealed class HostSystems : IReadOnlyList<HostSystem>
{
    private readonly HostSystem[] order;

    internal HostSystems(Host host)
    {
        HostServices services = host.Services;
        UiWorld ui = services.Add(new UiWorld());
        order =
        [
            services.Add(new ScriptInput()),
            services.Add(new EventSystem(host, ui)),
            services.Add(new PhysicsWorld()),
            services.Add(new PhysicsWorld2D()),
            ui,
            services.Add(new AudioWorld(host)),
            services.Add(new RenderWorld(host)),
        ];
    }

    public int Count => order.Length;

    public HostSystem this[int index] => order[index];

    public IEnumerator<HostSystem> GetEnumerator() => ((IEnumerable<HostSystem>)order).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
