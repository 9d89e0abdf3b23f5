namespace SixStreets.Game.Kit;

/// <summary>Every control is heard, but only once.</summary>
static class ClickSound
{
    /// <summary>Runs a control's action, then clicks unless the action played an effect of its own.</summary>
    public static void After(Action action)
    {
        var sound = SoundController.Existing;
        int before = sound?.EffectsPlayed ?? 0;
        action();
        if (sound?.EffectsPlayed == before)
            sound.PlayFX(Sfx.Click);
    }
}
