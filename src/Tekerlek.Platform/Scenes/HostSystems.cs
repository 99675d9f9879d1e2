using System.Collections;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// The host's systems, made once with the host and walked in this order at every step of the frame, the same
/// in a window and headless: script input, event system, 3D physics, 2D physics, interface, audio, drawing.
/// </summary>
public sealed class HostSystems : IReadOnlyList<HostSystem>
{
    private readonly HostSystem[] order;

    internal HostSystems(Host host)
    {
        ScriptInput = new ScriptInput();
        Interface = new UiWorld();
        Events = new EventSystem(host, Interface);
        Physics = new PhysicsWorld();
        Physics2D = new PhysicsWorld2D();
        Audio = new AudioWorld(host);
        Drawing = new RenderWorld(host);
        order = [ScriptInput, Events, Physics, Physics2D, Interface, Audio, Drawing];
    }

    /// <summary>Writes a play script's input at the very start of the frame.</summary>
    public ScriptInput ScriptInput { get; }

    /// <summary>Routes the pointer and the keyboard to the interface, before physics.</summary>
    public EventSystem Events { get; }

    public PhysicsWorld Physics { get; }

    public PhysicsWorld2D Physics2D { get; }

    /// <summary>Lays out the interface for drawing, after the frame's steps.</summary>
    public UiWorld Interface { get; }

    public AudioWorld Audio { get; }

    /// <summary>What the backend draws, last of all.</summary>
    public RenderWorld Drawing { get; }

    public int Count => order.Length;

    public HostSystem this[int index] => order[index];

    public IEnumerator<HostSystem> GetEnumerator() => ((IEnumerable<HostSystem>)order).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
