using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Frame;

/// <summary>A behaviour that overrides no step: the host must not spend time on it.</summary>
public sealed class IdleBehaviour : Behaviour;
