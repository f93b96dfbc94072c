namespace Waylay.Game.Framework;

/// <summary>Reveals a label's text a character at a time, on real time and with a patter.</summary>
sealed class Typewriter(Label label, float characterDelay, string sound)
{
    const int CharactersPerSound = 3;

    float characterTimer, characterSFXTimer;
    int visibleCharacterCount, descriptionLength;

    public bool IsDone => visibleCharacterCount >= descriptionLength;

    /// <param name="length">How many of the label's characters there are to type.</param>
    public void Restart(int length) => (descriptionLength, visibleCharacterCount, characterTimer) = (length, 0, 0);

    public void ResetPatter() => characterSFXTimer = 0;

    public void Finish() => label.RevealedCharacters = visibleCharacterCount = descriptionLength;

    /// <summary>One frame's typing.</summary>
    public void Advance()
    {
        if (!IsDone) Type();
        label.RevealedCharacters = visibleCharacterCount;
    }

    void Type()
    {
        characterTimer += Clock.RealDelta;
        characterSFXTimer += Clock.RealDelta;
        if (characterTimer > characterDelay)
        {
            characterTimer = 0;
            visibleCharacterCount++;
        }

        if (characterSFXTimer <= CharactersPerSound * characterDelay) return;
        ResetPatter();
        AudioController.Instance?.Play2DAudioClip(sound, true);
    }
}
