/*
 * Maps effect names to audio clips and holds the music, for SoundController to play. Effects has
 * one clip per row of the table, in the same order, so the row number that EffectIndex finds is
 * also the clip's index. The clips are made once, when the class is initialised, and then shared.
 */
namespace SixStreets.Game.Core;

/// <summary>Which score under assets/sound is heard for what.</summary>
public static class SoundClips
{
    /// <summary>
    /// Click must stay first: a failed search gives -1, which EffectIndex raises to 0. "Big Sales!"
    /// is found in row 8, so it plays effects/event. The table must also stand above Effects, since
    /// static initialisers run from top to bottom.
    /// </summary>
    static readonly (string Score, string[] Names)[] effects =
    [
        ("click", [Sfx.Click]),
        ("knock", [Sfx.Knock]),
        ("level_up", [Sfx.LevelUp]),
        ("welcome_back", [Sfx.WereAway]),
        ("upgrade", [Sfx.Upgrade]),
        ("building", [Sfx.Building]),
        ("success", [Sfx.Success]),
        ("new_street", [Sfx.UnlockFloor]),
        ("event", [Sfx.GiftTime, Sfx.BigSales, Sfx.PartyTime]),
        ("warning", [Sfx.Warning]),
        ("happy", [Sfx.Happy]),
        ("win", [Sfx.AfterWin]),
        ("hit", [Sfx.FistEgg]),
        ("block_drop", [Sfx.PuzzleDrop]),
        ("ding", [Sfx.Ding]),
        ("build_finished", [Sfx.BuildFinished]),
        ("monster_gone", [Sfx.EggDead]),
        ("fail", [Sfx.AfterFail]),
        ("rainbow", [Sfx.Rainbow]),
        ("mission_finished", [Sfx.MissionFinish]),
        ("puzzle_start", [Sfx.TouchPuzzleBear]),
        ("hop_down", [Sfx.Ha2]),
        ("hop_up", [Sfx.Ha]),
        ("gacha", [Sfx.Gacha]),
        ("blocks_rise", [Sfx.PuzzleUp]),
    ];

    public static AudioClip Title { get; } = Tune("title");

    public static AudioClip Battle { get; } = Tune("battle");

    public static AudioClip Booster { get; } = Tune("booster");

    public static AudioClip Gacha { get; } = Tune("gacha");

    /// <summary>
    /// The position is the village index given to ChangeNormalBGM, so 0 is the meadow, which also
    /// plays first, and 5 the last valid index.
    /// </summary>
    public static IReadOnlyList<AudioClip> Villages { get; } =
        [Tune("meadow"), Tune("harbour"), Tune("forest"), Tune("desert"), Tune("snow"), Tune("candy")];

    public static IReadOnlyList<AudioClip> Effects { get; } = [.. effects.Select(effect => Effect(effect.Score))];

    /// <summary>The fanfares of the five active boosters, by id less one.</summary>
    public static IReadOnlyList<AudioClip> BoosterEffects { get; } =
        [.. Enumerable.Range(1, 5).Select(id => Effect($"booster_{id}"))];

    /// <summary>A name's place in <see cref="Effects"/>; an unknown name has the click's.</summary>
    public static int EffectIndex(string name) => Math.Max(0, Array.FindIndex(effects, effect => effect.Names.Contains(name)));

    static AudioClip Tune(string name) => new($"music/{name}");

    static AudioClip Effect(string name) => new($"effects/{name}");
}
