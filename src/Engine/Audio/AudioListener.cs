namespace PaleTide.Engine.Audio;

/// <summary>The ears. The newest live one hears; with none, sounds are heard as if they had no place.</summary>
public sealed class AudioListener : Component;
