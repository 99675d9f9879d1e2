using System.Globalization;
using System.Numerics;
using System.Reflection;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// The scene host: owns the loaded scenes and runs the frame — input, first steps, physics steps, every-frame
/// steps, routines and delayed steps, after-frame steps, drawing, end-of-frame routines, then destroys, scene
/// loads and the store's flush. Everything its scenes share is in <see cref="Services"/>, its systems among
/// them, which are made with it and take their turns in one fixed order (<see cref="Systems"/>).
/// </summary>
public sealed class Host : IDisposable
{
    // The game whose code runs on this flow of control; it follows awaits, and each thread that starts a game has its own.
    private static readonly AsyncLocal<Host?> CurrentHost = new();

    private readonly List<(object Target, double Due)> delayedDestroys = [];
    private readonly List<object> destroysThisFrame = [];
    private readonly Queue<(string ObjectName, string Operation, string Argument)> messages = new();
    private readonly Dictionary<(Type, string), MethodInfo?> messageTargets = [];
    private readonly bool ownsLog;
    private float physicsAccumulator;
    private int messagesBeforeFrame;
    private bool quitHandled;

    public Host(HostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        MakeCurrent();
        ownsLog = options.Log is null;
        Log = options.Log ?? new Log();
        Preferences = options.Preferences ?? new MemoryPreferences();
        TimeProvider = options.TimeProvider ?? TimeProvider.System;
        Culture = options.Culture ?? CultureInfo.CurrentCulture;
        Seed = options.Seed ?? Environment.TickCount;
        Random = new Random(Seed);
        Platform = options.Platform ?? ScreenSettings.CurrentPlatform;
        DataDirectory = options.DataDirectory;
        PicturesDirectory = options.PicturesDirectory;
        Lifecycle = new Lifecycle(Log);
        Routines = new RoutineRunner(Clock, Lifecycle);
        DelayedSteps = new DelayedSteps(Clock, Lifecycle);
        Scenes = new SceneManager(this, options.Scenes, Log);
        Services = new HostServices(this);
        Systems = new HostSystems(this);
        Scenes.SceneLoaded += scene =>
        {
            // A scene's physics steps fall on the same frames however long the game ran before it.
            physicsAccumulator = 0f;
            for (int i = 0; i < Systems.Count; i++)
            {
                Systems[i].SceneChanged(scene);
            }
        };
    }

    /// <summary>
    /// The game running here: the host that last ran a frame, loaded its first scene or was made on this flow
    /// of control and is not yet disposed. Only the static names behaviours are called by (through
    /// <see cref="HostScoped{T}.Value"/>) reach their game this way; a component asks its own <see cref="Component.Host"/>.
    /// </summary>
    public static Host? Current => CurrentHost.Value;

    public GameClock Clock { get; } = new();

    public InputState Input { get; } = new();

    public ScreenSettings Screen { get; } = new();

    /// <summary>Messages drawn over the game for a few seconds.</summary>
    public Toasts Toasts { get; } = new();

    public SceneManager Scenes { get; }

    public IPreferences Preferences { get; }

    public Log Log { get; }

    public TimeProvider TimeProvider { get; }

    public CultureInfo Culture { get; }

    public int Seed { get; }

    /// <summary>The one random source of the game, seeded by <see cref="Seed"/> until <see cref="Reseed"/>.</summary>
    public Random Random { get; private set; }

    public string? DataDirectory { get; }

    /// <summary>Where pictures the player saves go; null when the run saves none.</summary>
    public string? PicturesDirectory { get; }

    public RuntimePlatform Platform { get; }

    /// <summary>The backend's drawing of the frame, called in the drawing system's turn; null in a headless run.</summary>
    public Action<Host>? Draw { get; set; }

    /// <summary>The key that turns the development view on and off, in a window and headless alike.</summary>
    public const Key DevelopmentViewKey = Key.F3;

    /// <summary>Turns on debug drawing and the development scenes' list on the main menu (the development view).</summary>
    public bool DevelopmentView { get; set; }

    public bool IsRunning { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    public RoutineRunner Routines { get; }

    public DelayedSteps DelayedSteps { get; }

    public Lifecycle Lifecycle { get; }

    /// <summary>The host's systems in the order they take their turns.</summary>
    public HostSystems Systems { get; }

    /// <summary>What this host's scenes share: its systems, its services (one of each type) and the values of <see cref="HostScoped{T}"/> keys.</summary>
    public HostServices Services { get; }

    /// <summary>Runs the game's start-up (<see cref="SceneRegistry.OnStart"/>) and loads the first scene at once, so the first frame already shows it.</summary>
    public bool Start(string sceneName)
    {
        MakeCurrent();
        if (!Scenes.Load(sceneName))
        {
            return false;
        }

        Scenes.Registry.RunStartUps(this);

        Scenes.ProcessLoads();
        return true;
    }

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/> of real time. Input must be written before.</summary>
    public void RunFrame(float realSeconds)
    {
        if (!IsRunning)
        {
            return;
        }

        MakeCurrent();
        lock (messages)
        {
            messagesBeforeFrame = messages.Count;
        }

        Clock.BeginFrame(realSeconds);
        for (int i = 0; i < Systems.Count; i++)
        {
            Systems[i].FrameBeginning();
        }

        Input.Advance(Clock.UnscaledDeltaTime);
        if (Input.GetKeyDown(DevelopmentViewKey))
        {
            DevelopmentView = !DevelopmentView;
        }

        Lifecycle.RunFirstSteps();
        for (int i = 0; i < Systems.Count; i++)
        {
            Systems[i].FrameStarted();
        }

        RunPhysicsSteps();

        Lifecycle.RunEveryFrame();
        DeliverMessages();
        Routines.ResumeFrameWaits();
        DelayedSteps.RunDue();
        Lifecycle.RunAfterFrame();
        for (int i = 0; i < Systems.Count; i++)
        {
            Systems[i].FrameEnded();
        }

        Routines.ResumeEndOfFrameWaits();

        RunDueDestroys();
        Scenes.ProcessLoads();
        Lifecycle.Compact();
        Input.EndFrame();
        Toasts.Advance(Clock.UnscaledDeltaTime);
        Preferences.Flush();
        Log.Flush();

        if (QuitRequested && !quitHandled)
        {
            FinishQuit();
        }
    }

    /// <summary>Starts the random source again from <paramref name="seed"/>, so that a stretch of play begun from it draws the same numbers when it is played again.</summary>
    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Asks the game to end after this frame; every behaviour gets its quit notice and the store is saved.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Makes an object in the active scene.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null) => (parent?.Object.Scene ?? Scenes.Active).Create(name, parent);

    /// <summary>Copies a template into the active scene (or under <paramref name="parent"/>) at a world placement.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = template.Build(parent?.Object.Scene ?? Scenes.Active, parent);
        copy.Transform.SetPositionAndRotation(position, rotation);
        return copy;
    }

    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        SceneObject copy = template.Build(parent?.Object.Scene ?? Scenes.Active, parent);
        return copy;
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(SceneObject target) => Destroy(target, 0f);

    /// <summary>Destroys the object in the first frame at or after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(SceneObject target, float delay) => ScheduleDestroy(target, delay);

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component component) => Destroy(component, 0f);

    public void Destroy(Component component, float delay) => ScheduleDestroy(component, delay);

    /// <summary>Destroys the object and its children now: disabled and destroyed steps run, routines and delayed steps end.</summary>
    public void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        foreach (Transform child in target.Transform.Children.ToArray())
        {
            DestroyNow(child.Object);
        }

        target.IsDestroyed = true;
        foreach (Component c in target.Components.ToArray())
        {
            DestroyComponentNow(c);
        }

        if (target.Transform.Parent is { } parent)
        {
            parent.DetachChildForDestroy(target.Transform);
        }
        else
        {
            target.Scene.RemoveRoot(target);
        }
    }

    // Finding: active objects of every loaded scene.

    public SceneObject? Find(string name)
    {
        foreach (Scene scene in Scenes.Loaded)
        {
            SceneObject? found = scene.Find(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The object at a path of names joined by '/' from a root; one name finds the first object of that name.</summary>
    public SceneObject? FindPath(string path, bool includeInactive = false)
    {
        if (!path.Contains('/', StringComparison.Ordinal))
        {
            foreach (Scene scene in Scenes.Loaded)
            {
                SceneObject? found = scene.Find(path, includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }

            return null;
        }

        int slash = path.IndexOf('/', StringComparison.Ordinal);
        string rootName = path[..slash];
        string rest = path[(slash + 1)..];
        foreach (Scene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots)
            {
                if (root.Name == rootName && root.Transform.Find(rest) is { } t && (includeInactive || t.Object.ActiveInHierarchy))
                {
                    return t.Object;
                }
            }
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        SceneObject? found = null;
        VisitActive(o =>
        {
            if (found is null && o.Tag == tag)
            {
                found = o;
            }
        });
        return found;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        VisitActive(o =>
        {
            if (o.Tag == tag)
            {
                found.Add(o);
            }
        });
        return found;
    }

    public T? FindComponent<T>()
        where T : class
    {
        T? found = null;
        VisitActive(o => found ??= o.Get<T>());
        return found;
    }

    public List<T> FindComponents<T>()
        where T : class
    {
        var found = new List<T>();
        VisitActive(o =>
        {
            foreach (Component c in o.Components)
            {
                if (c is T match && !c.IsDestroyed)
                {
                    found.Add(match);
                }
            }
        });
        return found;
    }

    /// <summary>Calls <paramref name="visit"/> on every shown object of every loaded scene.</summary>
    public void VisitActive(Action<SceneObject> visit)
    {
        foreach (Scene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots.ToArray())
            {
                VisitActiveTree(root, visit);
            }
        }
    }

    /// <summary>
    /// Queues a message for an object's operation by name with one string argument; it is delivered on the
    /// main thread during the next frame, never the one it was posted in. Safe to call from any thread.
    /// </summary>
    public void PostMessage(string objectName, string operation, string argument)
    {
        lock (messages)
        {
            messages.Enqueue((objectName, operation, argument));
        }
    }

    public void Dispose()
    {
        Host? before = CurrentHost.Value;
        MakeCurrent();
        if (!quitHandled)
        {
            FinishQuit();
        }

        (Preferences as IDisposable)?.Dispose();
        Services.Dispose();

        if (ownsLog)
        {
            Log.Dispose();
        }

        CurrentHost.Value = ReferenceEquals(before, this) ? null : before;
    }

    // Set only on a change: each set makes a new execution context, and a steady frame allocates nothing.
    private void MakeCurrent()
    {
        if (!ReferenceEquals(CurrentHost.Value, this))
        {
            CurrentHost.Value = this;
        }
    }

    private static void VisitActiveTree(SceneObject obj, Action<SceneObject> visit)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        visit(obj);
        for (int i = 0; i < obj.Transform.ChildCount; i++)
        {
            VisitActiveTree(obj.Transform.GetChild(i).Object, visit);
        }
    }

    private void RunPhysicsSteps()
    {
        if (Clock.DeltaTime <= 0f)
        {
            return;
        }

        physicsAccumulator += Clock.DeltaTime;
        Clock.InPhysicsStep = true;
        try
        {
            while (physicsAccumulator >= GameClock.FixedStep - 1e-6f)
            {
                physicsAccumulator -= GameClock.FixedStep;
                Lifecycle.RunEveryPhysicsStep();
                for (int i = 0; i < Systems.Count; i++)
                {
                    Systems[i].PhysicsStep(GameClock.FixedStep);
                }
            }
        }
        finally
        {
            Clock.InPhysicsStep = false;
        }
    }

    // Only the messages posted before this frame: one posted while they are handled waits for the next frame.
    private void DeliverMessages()
    {
        for (int i = 0; i < messagesBeforeFrame; i++)
        {
            (string ObjectName, string Operation, string Argument) message;
            lock (messages)
            {
                message = messages.Dequeue();
            }

            Deliver(message.ObjectName, message.Operation, message.Argument);
        }
    }

    private void Deliver(string objectName, string operation, string argument)
    {
        SceneObject? target = Find(objectName);
        bool delivered = false;
        if (target is not null)
        {
            foreach (Component c in target.Components.ToArray())
            {
                if (c is not Behaviour b || MessageTarget(c.GetType(), operation) is not { } method)
                {
                    continue;
                }

                delivered = true;
                Lifecycle.Run(b, x => method.Invoke(x, [argument]), operation);
            }
        }

        if (!delivered)
        {
            Log.Warning($"Message {operation}(\"{argument}\") for '{objectName}' found no receiver.");
        }
    }

    private MethodInfo? MessageTarget(Type type, string operation)
    {
        if (!messageTargets.TryGetValue((type, operation), out MethodInfo? method))
        {
            method = type.GetMethod(operation, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]);
            messageTargets[(type, operation)] = method;
        }

        return method;
    }

    private void ScheduleDestroy(object target, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((target, Clock.TimeExact + delay));
        }
        else if (!destroysThisFrame.Contains(target))
        {
            destroysThisFrame.Add(target);
        }
    }

    private void RunDueDestroys()
    {
        for (int i = 0; i < delayedDestroys.Count; i++)
        {
            if (Clock.TimeExact >= delayedDestroys[i].Due - GameClock.DueTolerance)
            {
                destroysThisFrame.Add(delayedDestroys[i].Target);
                delayedDestroys.RemoveAt(i--);
            }
        }

        if (destroysThisFrame.Count == 0)
        {
            return;
        }

        // Destroyed steps may destroy more; those go in this pass too.
        for (int i = 0; i < destroysThisFrame.Count; i++)
        {
            switch (destroysThisFrame[i])
            {
                case SceneObject obj:
                    DestroyNow(obj);
                    break;
                case Component component:
                    DestroyComponentNow(component);
                    component.Object.RemoveComponent(component);
                    break;
            }
        }

        destroysThisFrame.Clear();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c is Behaviour b)
        {
            Lifecycle.Destroying(b);
            Routines.StopAll(b);
        }

        c.IsDestroyed = true;
        c.Detached();
    }

    private void FinishQuit()
    {
        quitHandled = true;
        Lifecycle.RunQuitting();
        try
        {
            Preferences.Save();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            Log.Error($"Saving preferences at quit failed: {e.Message}");
        }

        Log.Info("Quit.");
        Log.Flush();
        IsRunning = false;
    }
}
