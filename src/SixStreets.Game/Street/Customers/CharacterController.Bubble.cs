/*
 * Holds what a customer has to give and turns it into a reward. SetState stores the bubble and
 * dresses the layout to match, while HideState, ShowState and SetEmoji change only what is seen. A
 * tap or the end of a service goes through DoOnClickCoin, which unmasks a thief or hands over to
 * CollectBubble. That pays, reports to the missions, celebrates and only then empties State,
 * because the effects still read it.
 */
namespace SixStreets.Game.Street;

// The bubble, and what tapping it pays.
public sealed partial class CharacterController
{
    const int SpecialFactor = 5, BubbleScore = 1;
    const double RewardSeconds = 0.8;

    static readonly Reward[] CheatBonus =
    [
        new(ResourceCode.Coins, 1_000_000),
        .. ResourceCodes.Materials.Select(material => new Reward(material, 1000)),
        new(ResourceCode.Lollipops, 1),
    ];

    public Bubble State { get; private set; }

    static GameManager Game => GameManager.Instance;

    static MissionController Missions => MissionController.Instance;

    public void SetRandomState() =>
        SetState(Bubbles.Roll(Rng.Source, Missions.currentMission, Features.IsUnlocked("Customer Bubble")));

    /// <summary>
    /// State is set first because ShowState reads it. An empty bubble is also shrunk to 0, so
    /// whatever shows the bubble image later must size it again.
    /// </summary>
    public void SetState(Bubble code)
    {
        State = code;
        ShowState();
        Layout.boosterImage.Active = code.IsAd;
        Layout.coinImage.Active = !code.IsAd;
        Layout.SizeBubble(code switch { Bubble.None => 0, Bubble.SpecialCoins => 1.5f, { IsAd: true } => 2, _ => 1 });
        // The two ads are neighbours in the enum, so IncomeAd gives index 0 and StaffAd index 1.
        if (code.IsAd)
            Layout.boosterIcon.Sprite = IconController.Instance.boosterIcons[code - Bubble.IncomeAd];
        else
            Layout.coinImage.Sprite = IconOf(code);
    }

    /// <summary>The face takes the place of the whole bubble, until the crossing is over.</summary>
    public void SetEmoji(int index)
    {
        // State stays as it was, so a customer with a face overhead can still be collected from.
        Layout.bubbleImage.Sprite = Looks.emojiSprites[index];
        Layout.bubbleImage.Active = true;
        Layout.coinImage.Active = Layout.boosterImage.Active = false;
        // Needed after SetState(Bubble.None), as in a panic, which leaves the bubble at size 0.
        Layout.SizeBubble(1);
    }

    /// <summary>
    /// State is kept, so ShowState can bring the same bubble back after a chat.
    /// </summary>
    public void HideState() => Layout.bubbleImage.Active = false;

    public void ShowState() => Layout.bubbleImage.Active = State != Bubble.None;

    /// <summary>Shows ten rolls of the bubble, one after another.</summary>
    public IEnumerable<Wait> TestAction()
    {
        for (int roll = 0; roll < 10; roll++)
        {
            SetRandomState();
            yield return Wait.Seconds(0.25);
        }
    }

    public void OnClickCoin()
    {
        // Blocks a second tap on the same bubble. OfferAd turns the button on again, since an ad
        // may be turned down.
        Layout.coinButton.Active = false;
        DoOnClickCoin(byUser: true);
    }

    /// <summary>Collects it: by a tap, at the end of its service, or with the whistle. Monsters stop all paying.</summary>
    public void DoOnClickCoin(bool byUser)
    {
        // Sounds before the checks, so a tap that pays nothing is heard too.
        SoundController.Instance.PlayFX(Sfx.Knock);
        if (GetCurrentFloor() is not { } floor)
            return;
        // Tested first, so a thief is unmasked even with no bubble or with monsters about.
        if (IsFake)
            Unmask(floor);
        else if (State != Bubble.None && MonsterController.Instance.freeCount <= 0)
            CollectBubble(floor, byUser);
    }

    /// <summary>
    /// Must run while State still holds the bubble, which decides the icon and the effect.
    /// </summary>
    public void DoClickBubbleEffect()
    {
        if (!State.IsAd)
        {
            Layout.earnImage.Sprite = IconOf(State);
            Layout.ShowReward(RewardSeconds);
        }
        HideState();
        ShowEffect(TapEffect());
        SoundController.Instance.PlayFX(Sfx.Happy);
    }

    /// <summary>
    /// Icons start at Coins, so Coins is index 0. None gives -1, for which ElementAtOrDefault
    /// returns null instead of throwing.
    /// </summary>
    static Sprite? IconOf(Bubble code) => IconController.Instance.resourceIcons.ElementAtOrDefault((int)code - 1);

    void CollectBubble(Floor floor, bool byUser)
    {
        if (byUser)
            FBTracking.Instance.Log_EVENT_TAP_NPC_BUBBLE();
        floor.AddScore(BubbleScore);

        // Worth also styles textEarn, and TapEffect later reads the font size from there, so it
        // has to run before Celebrate.
        var reward = new Reward(State.Resource, Worth());
        Game.AddResource(reward);
        if (State == Bubble.Coins)
            Missions.CheckMissionAchieved(MissionTrigger.ResourceCollected, 0, floor.Street);
        if (State.IsAd)
            OfferAd();
        Missions.CheckMissionAchieved(MissionTrigger.ResourceCollected, (int)State, floor.Street, reward.Amount);
        // Ads and angry customers stop here with State unchanged. An ad's bubble is hidden only by
        // the callback in OfferAd.
        if (reward.Code == ResourceCode.None)
            return;

        if (Game.cheating)
            Array.ForEach(CheatBonus, bonus => Game.AddResource(bonus));
        Celebrate(reward);
        State = Bubble.None;
        Missions.Report(MissionTrigger.BubbleCollected, street: floor.Street);
        // A tap can pay out a customer who is still waiting or on its way to the house. It then
        // gives up its place and walks on.
        if (queueHouse != null)
            floor.cars.UpdateQueue(this);
    }

    /// <summary>Also styles the reward text by the luck of the tap.</summary>
    Amount Worth() => State switch
    {
        Bubble.Lollipop => 1,
        { BaseValue: 0 } => 0,
        _ => Game.ClickRewardCounter(State.BaseValue, TapTarget.Customer, Layout.textEarn)
            * (State == Bubble.SpecialCoins ? SpecialFactor : 1),
    };

    /// <summary>
    /// Builds the text before the effect that shows it. Special coins get the coin effect too, as
    /// their resource is Coins.
    /// </summary>
    void Celebrate(Reward reward)
    {
        var buffs = GobalBuffModel.Instance;
        bool namesBoost = buffs.showBoosterText && buffs.currentCoefficient >= 2;
        string boost = namesBoost ? " " + "STREET_BOOST".Tr(("[value]", buffs.currentCoefficient)) : "";
        Layout.textEarn.Text = reward.Amount.Display + boost;
        DoClickBubbleEffect();
        if (reward.Code == ResourceCode.Coins)
            Game.CoinsAddEffect(Layout);
    }

    void OfferAd()
    {
        // Remembered because the same figure can be on a later crossing by the time the ad ends,
        // and that one must not be touched.
        int crossing = crossings;
        MainDialogController.Instance.OpenAdsRewardDialog((int)State, () =>
        {
            // The street goes on behind the ad: by its end the walker may have left, or dropped its bubble in fright.
            if (Layout.IsAlive && crossings == crossing && State.IsAd)
                DoClickBubbleEffect();
        });
        Layout.coinButton.Active = true;
    }

    /// <summary>
    /// Tells the luck of the tap from the font size: the plain size is no hit, the Great size a big
    /// one, and anything else a medium one.
    /// </summary>
    Func<Node, Node> TapEffect()
    {
        if (State == Bubble.SpecialCoins)
            return CustomerController.HappyFx2;
        float fontSize = Layout.textEarn.Style.Size;
        if (fontSize == CriticalHit.None.FontSize)
            return CustomerController.HappyFx;
        bool isBig = fontSize == CriticalHit.Great.FontSize;
        Log.Info(isBig ? "critical hit big" : "critical hit medium");
        return isBig ? CustomerController.HappyFx4 : CustomerController.HappyFx3;
    }
}
