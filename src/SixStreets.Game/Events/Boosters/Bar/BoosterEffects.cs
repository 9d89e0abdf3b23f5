/*
 * Builds a hidden node for each booster, with its particles, pictures and sound, and switches it
 * on and off. BoosterController calls Show when a booster fires and Hide when its time is up. Show
 * fades the node in and raises a banner that removes itself. Ids start at 1, so id n uses the show
 * and sound clip at n - 1.
 */
using static SixStreets.Game.Kit.Scatter;

namespace SixStreets.Game.Events;

/// <summary>What is seen over the town, and heard, while each of the five active boosters is at work.</summary>
public sealed class BoosterEffects : Node
{
    /// <summary>
    /// Counted from the banner's first appearance, so its 0.35 seconds of growing are included.
    /// </summary>
    const float BannerSeconds = 1.6f;

    /// <summary>
    /// In the order of the booster ids. ToneOf wraps round, so an id of 6 would take the first tone
    /// again.
    /// </summary>
    static readonly Tone[] tones = [Tone.Rare, Tone.Action, Tone.Premium, Tone.Reward, Tone.Confirm];

    readonly Node[] shows;

    public BoosterEffects() : base("Booster Effects")
    {
        // The order is that of the ids in BoosterData: Party Time first, Restore Health last.
        // Moving an entry would give a booster another's show.
        Node[][] pieces =
        [
            [Effects.Paper(), Rising(Balloon, 9, 110), Bunting()],
            [Falling("Boosters/sale_tag", 12, 84), Bunting()],
            [Falling("Icons/coin", 34, 72), Falling("Textures/New UI 2.0/Booster/gift", 6, 130)],
            [Flashes("Effects/hit", 9, 130), Flashes("Icons/shield", 7, 100)],
            [Rising(_ => Sprites.Load("Icons/heart"), 22, 76), Flashes("Effects/sparkle", 12, 80)],
        ];
        shows = [.. pieces.Select((show, i) => new Node($"Booster Effect {i + 1}") { show }.Stretched().Hidden()
            .With(new AudioSource { Clip = SoundClips.BoosterEffects[i], PlaysWhenShown = true }))];
        this.Stretched().With(shows).TapsPassThrough = true;
    }

    /// <summary>The colour that a booster's row and banner share with its button.</summary>
    public static Tone ToneOf(int id) => tones[(id - 1) % tones.Length];

    public void Show(BoosterData booster, float volume)
    {
        // An id without a show ends here, with no banner either.
        if (shows.ElementAtOrDefault(booster.Id - 1) is not { } show)
            return;
        // Set before the node becomes active, since the clip starts when it is shown.
        show.Get<AudioSource>()!.Volume = volume;
        (show.Alpha, show.Active) = (0, true);
        show.FadeTo(1, 0.3);
        Announce(booster);
    }

    public void Hide(int id) => shows.ElementAtOrDefault(id - 1)?.Active = false;

    void Announce(BoosterData booster)
    {
        // A booster fired while the last banner is still up replaces it, so two never overlap. The
        // search is by the name given below.
        Find("Banner")?.Destroy();
        var banner = new Column(across: Align.Centre)
        {
            new Box { Effects.Halo(560), new Image(booster.IconSprite).Sized(260, 260) },
            new Ribbon(booster.Name, ToneOf(booster.Id)),
        }.Named("Banner").At(0, 260).Scaled(0.3f);
        Add(banner);
        banner.ScaleTo(1, 0.35, Ease.OutBack);
        // The fade starts at 1.6 seconds and ends at 1.9, and only then is the banner destroyed.
        banner.FadeTo(0, 0.3, delay: BannerSeconds).Then(banner.Destroy);
    }

    static Image Bunting()
    {
        var flags = new Image("Boosters/bunting").Anchored(Anchors.Top, 0, -180);
        flags.EachStep(() => flags.X = 10 * (float)Math.Sin(Clock.Elapsed * 2));
        return flags;
    }

    static Sprite? Balloon(int index) => Sprites.Load("Boosters/balloon", $"face={PartyColour(index).ToHex()}");

    /// <summary>
    /// Lane gives an x between -500 and 500: of nine balloons the first starts at 400 and the
    /// second at about -218. The 4 is both the particle's life and the stream's round, so change
    /// both together.
    /// </summary>
    static Particles Rising(Func<int, Sprite?> sprite, int count, float size) => Stream(count, 4, i =>
        new(sprite(i), size * Between(0.8f, 1.15f), 4)
        {
            From = new(Lane(i, count), -720),
            Throw = new(Around(90), 420),
            Fall = -1000,
        });

    static Particles Falling(string picture, int count, float size) => Stream(count, 2.2f, i =>
        new(Sprites.Load(picture), size * Between(0.8f, 1.15f), 2.2f)
        {
            From = new(Lane(i, count), 820),
            Throw = new(Around(60), -300),
            Fall = 1300,
            Spin = Around(120),
        });

    /// <summary>
    /// Births are spread evenly over the round: nine flashes in 0.9 seconds come 0.1 seconds apart.
    /// </summary>
    static Particles Flashes(string picture, int count, float size) => Stream(count, 0.9f, i =>
        new(Sprites.Load(picture), size, 0.9f) { From = new(Lane(i, count), Around(620)), Growth = 1.3f, Spin = Around(30) });

    /// <summary>Particles that each live for one round, born one after another.</summary>
    static Particles Stream(int count, float round, Func<int, Particle> make) =>
        Particles.Looping("Stream", Many(count, i => make(i) with { Delay = round * i / count }));

    /// <summary>Spreads particles over the screen's width, so that those born in turn are far apart.</summary>
    static float Lane(int index, int count) => ((index * 0.382f + count * 0.1f) % 1 - 0.5f) * 1000;
}
