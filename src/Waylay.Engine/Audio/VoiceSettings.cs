namespace Waylay.Engine.Audio;

/// <param name="Pan">From -1 (left) to 1 (right).</param>
readonly record struct VoiceSettings(MixerChannel Channel, float Volume, float Pan, float Pitch, bool Loop, int Priority);
