/*
 * Checks that rigs have the skins and clips which the look tables and the monsters need, and that
 * those skins and clips differ as they should. Each test gathers its problems through Lint.Run, so
 * that one run names them together. Names are compared with the lists a loaded Rig gives; looks
 * are compared by posing a Puppet, drawing it to a small bitmap and comparing the bytes.
 */
using SkiaSharp;

namespace SixStreets.Game.Tests;

/// <summary>The skins, clips and portraits that the game names.</summary>
public sealed class FigureLint
{
    const string Portraits = "Textures/New UI 2.0/Staff Icon/";

    static readonly string[] PersonClips =
    [
        "Idle01_Front", "Tired01_Front", "WaveHand01_Front", "Bow01_Side_R",
        .. BothWays(
            "Idle01_Side", "Walk01_Side", "Run01_Side", "RunScary01_Side", "Talk01_Side", "Talk02_Side", "ThiefWalk01_Side",
            "ThiefAttack01_Side", "Attack01_Side", "GetHit01_Side"),
    ];

    /// <summary>
    /// Dance02 is wanted with _R only; the other four expand to eight, so a monster rig needs nine
    /// clips.
    /// </summary>
    static readonly string[] MonsterClips = ["Dance02_R", .. BothWays("Run", "Idle", "Attack", "GetHit")];

    [Fact]
    public void EveryLookHasItsSkinAndClipsAndStaffHavePortraits() => Lint.Run(lint =>
    {
        var looks = new CustomerController(() => new UserInfo(), () => new Node());
        looks.LoadCsv();
        Statics.Reset();

        // Twelve skins in two groups of six: i = 7 gives group 1 and number 2, since the number
        // counts from 1.
        string[] players = [.. Enumerable.Range(0, 12).Select(i => CustomerController.MainCharSkin(i / 6, i % 6 + 1))];
        Has(lint, looks.mainChar, [.. players, .. looks.spineChars], []);
        foreach (var look in looks.spineCharInfos)
            Has(lint, looks.realChar[look.index], [look.charName], PersonClips.Select(clip => look.aniName + clip));
        foreach (var look in looks.villageInfos)
            Has(lint, looks.villager, [look.charName], PersonClips.Select(clip => look.aniName + clip));
        foreach (string skin in looks.spineCharInfos.Select(look => look.charName).Concat(players))
            lint.Picture(skin, Portraits + skin);

        Assert.Equal(WorldSize.Villages * CustomerController.VillagersPerVillage, looks.villageInfos.Count);
        Assert.InRange(Staff.PlayerId, 1, looks.spineCharInfos.Count);
        Assert.Equal("17", looks.emojiSprites[CustomerController.AngryEmoji].Name);
    });

    [Fact]
    public void MonstersAndTheBearHaveTheirSkinsAndClips() => Lint.Run(lint =>
    {
        foreach (string rig in Rigs.Monsters.Append(Rigs.Bear))
            Has(lint, rig, ["en001", "en002"], MonsterClips);
        Has(lint, Rigs.Bear, [], ["Walk01", "Hit01"]);
    });

    [Fact]
    public void EverySkinDrawsUnlikeTheOthersAndEveryClipMoves() => Lint.Run(lint =>
    {
        // Without this, an empty list of rigs would pass by checking nothing.
        Assert.NotEmpty(Rig.AllNames);
        foreach (var rig in Rig.AllNames.Select(Rig.Load))
        {
            // The set starts afresh for each rig, so only skins of the same rig are held against
            // each other.
            HashSet<string> seen = [];
            foreach (string skin in rig.SkinNames)
                lint.Loads(() => lint.Require(seen.Add(Pixels(rig, skin, rig.ClipNames[0], 0)), skin, "it has a double"));
            foreach (string clip in rig.ClipNames.Where(clip => !clip.EndsWith("Portrait")))
            {
                // One skin is enough to show movement: its frame at the start must differ from the
                // one at 40% of the clip.
                string skin = rig.SkinNames[0];
                lint.Loads(() => lint.Require(Pixels(rig, skin, clip, 0) != Pixels(rig, skin, clip, 0.4f), clip, "it is still"));
            }
        }
    });

    static IEnumerable<string> BothWays(params string[] clips) => clips.SelectMany(clip => new[] { clip + "_L", clip + "_R" });

    static void Has(Lint lint, string rig, IEnumerable<string> skins, IEnumerable<string> clips)
    {
        foreach (string skin in skins)
            lint.Id(rig, skin, Rig.Load(rig).SkinNames, "skin");
        foreach (string clip in clips)
            lint.Id(rig, clip, Rig.Load(rig).ClipNames, "clip");
    }

    static string Pixels(Rig rig, string skin, string clip, float share)
    {
        var puppet = new Puppet(rig) { Skin = skin };
        puppet.Play(clip, loop: false);
        puppet.Advance(rig.LengthOf(clip) * share);

        using var bitmap = new SKBitmap(80, 96);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The puppet's origin lands in the middle near the bottom edge, and at quarter size the 92
        // pixels above it hold 368 units of height.
        canvas.Translate(40, 92);
        canvas.Scale(0.25f);
        puppet.Draw(canvas, Color.White);
        // Text compares by value, which a byte array would not do in the set.
        return Convert.ToBase64String(bitmap.GetPixelSpan());
    }
}
