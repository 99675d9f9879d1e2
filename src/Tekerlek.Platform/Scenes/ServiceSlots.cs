namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Numbers the places in a host's <see cref="HostServices"/>: one for each type of service and one for each
/// <see cref="HostScoped{T}"/>. A number is handed out once and never reused; what is kept at it lives in
/// each host's own services, so the numbering holds no game's state.
/// </summary>
internal static class ServiceSlots
{
    private static int lastSlot = -1;

    public static int Next() => Interlocked.Increment(ref lastSlot);
}

/// <summary>The place of services of type <typeparamref name="T"/>, the same in every host.</summary>
internal static class ServiceSlot<T>
{
    public static readonly int Index = ServiceSlots.Next();
}
