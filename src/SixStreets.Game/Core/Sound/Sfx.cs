/*
 * Names the sound effects for callers of SoundController.PlayFX, which passes the text to
 * SoundClips.EffectIndex to find the clip. The match is exact, capitals included, and a name
 * missing from that table plays the click instead of failing, so a new constant here needs an
 * entry there too.
 */
namespace SixStreets.Game.Core;

/// <summary>The names that <see cref="SoundController.PlayFX"/> knows.</summary>
public static class Sfx
{
    /// <summary>
    /// PlayFX drops a second click within one step. It compares the name, so an unknown name that
    /// falls back to the click's clip is not held back.
    /// </summary>
    public const string Click = "click";
    public const string Knock = "knock";
    public const string LevelUp = "levelup";
    public const string WereAway = "wereaway";
    public const string Upgrade = "upgrade";
    public const string Building = "building";
    public const string Success = "success";
    public const string UnlockFloor = "unlockfloor";
    public const string Warning = "warning";
    public const string Happy = "happyFx";
    public const string AfterWin = "afterwin";
    public const string FistEgg = "fist_egg";
    public const string PuzzleDrop = "puzzle1";
    public const string Ding = "ding";
    public const string BuildFinished = "build_finished";
    public const string EggDead = "egg_dead";
    public const string AfterFail = "afterfail";
    public const string Rainbow = "Soundwithrianbow";
    public const string MissionFinish = "missionfinish";
    public const string TouchPuzzleBear = "touchpuzzlebear";
    public const string Ha2 = "ha2";
    public const string Ha = "ha";
    public const string Gacha = "gachasound";
    public const string PuzzleUp = "puzzleUp";

    // Random events ask for their sound by title.
    public const string GiftTime = "Gift Time!";
    public const string BigSales = "Big Sales!";
    public const string PartyTime = "Party Time!";
}
