namespace SixStreets.Game.Events;

/// <summary>The bear's visits: it sends each bear from street to street and pays for taps on it. Visits may overlap.</summary>
public sealed class BearGodController : Singleton<BearGodController>
{
    /// <summary>Seconds after which a bear that is walking back down leaves.</summary>
    const float ContinuanceTime = 120;

    const float WalkingHeight = 60;

    /// <summary>The bear of the latest visit, for as long as that lasts.</summary>
    public BearGod? bearGod { get => field is { Node.IsAlive: true } ? field : null; private set; }

    public void CreateBear()
    {
        var bear = new BearGod(endTime: Clock.Now.AddSeconds(ContinuanceTime));
        if (!Enter(bear, 0, -BearGod.StreetEnd))
            return;
        (bearGod = bear).Go();
        FBTracking.Instance.Log_EVENT_BEARGOD_START();
    }

    public void MoveUp(BearGod bear)
    {
        if (Enter(bear, bear.floorIndex + 1, -BearGod.StreetEnd))
        {
            bear.Go();
            return;
        }
        bear.FreeDead();
        FBTracking.Instance.Log_EVENT_BEARGOD_FINISH();
    }

    public void MoveDown(BearGod bear)
    {
        if (Clock.Now > bear.endTime)
        {
            bear.FreeDead();
        }
        else if (Enter(bear, bear.floorIndex - 1, BearGod.StreetEnd))
        {
            bear.Back();
        }
        else
        {
            bear.SetRight();
            bear.Go();
        }
    }

    public void CreateReward(BearGod bear)
    {
        var gift = BearGift.Of(Rng.Range(1, 101));
        var game = GameManager.Instance;
        var reward = new Reward(gift.Code, gift.BaseValue is { } value ? game.ClickRewardCounter(value, TapTarget.BearGod) : 1);
        game.AddResource(reward);
        bear.Layout.ShowReward(reward);
    }

    /// <summary>Puts a bear on a street of the shown village, if there is such a street.</summary>
    static bool Enter(BearGod bear, int floorIndex, float x)
    {
        if (HouseController.Instance.GetFloorByIndex(floorIndex) is not { } street)
            return false;
        bear.floorIndex = floorIndex;
        bear.Layout.At(x, WalkingHeight).SetParent(street.Layout.floorMonsters);
        return true;
    }
}
