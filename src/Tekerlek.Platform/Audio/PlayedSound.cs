namespace Tekerlek.Platform.Audio;

/// <summary>One sound a source started: which clip, whether over its main voice, how loud, and in which frame.</summary>
public readonly record struct PlayedSound(string ClipName, bool OneShot, float Volume, long Frame);
