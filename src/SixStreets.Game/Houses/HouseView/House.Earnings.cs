namespace SixStreets.Game.Houses;

// What the house earns, as it shows and reports it. The wallet is paid by the villages' payout, not from here.
public sealed partial class House
{
    const double EarnDialogSeconds = 3;

    /// <summary>The earn animation's clips for what the house yields.</summary>
    public readonly List<string> earnResourceList = [];

    Routine? closingEarnDialog;

    /// <summary>With every multiplier, as of the last <see cref="CulResorucePerSec"/>.</summary>
    public HouseEarnPerSec houseEarnPerSec { get; private set; }

    /// <summary>The coins of its level, before any multiplier.</summary>
    public Amount EarnPerSeconds => Amount.From(Town.Catalogue.GetHouseResource(buiding, ResourceCode.Coins, data.CurrentLevel));

    static int BuffCoefficient => GobalBuffModel.Instance.currentCoefficient;

    /// <summary>Counts the income of the house's village, or of all villages, again, and then its own yields.</summary>
    public void RecountIncome(bool allVillages = false)
    {
        Town.NewCountResourcePerSecond(allVillages ? HouseController.AllStreets : Street);
        CulResorucePerSec();
    }

    public void CulResorucePerSec() => DelayAction(() =>
    {
        houseEarnPerSec = data.attackState == AttackState.NONE ? Town.GetBuildingResourcePerSec(data) * BuffCoefficient : default;
        ShowBaseEarnings();
        RefreshEarnResourceList();
        RefreshStaffRarityFx();
    });

    public void RefreshEarnResourceList()
    {
        var clips = Town.resoucreClipsName.ForRarity(currentStaff?.Rare ?? 0);
        earnResourceList.Clear();
        earnResourceList.AddRange(houseEarnPerSec.ToRewards().Select(yield => clips[yield.Code]));
    }

    /// <summary>The glow of a house that is part of a combo.</summary>
    public void ComboAnimationSwitch(bool state)
    {
        if (!state || data.IsBuilt)
            Layout.ShowCombo(state);
    }

    /// <summary>Shows the bubble of its yields for a moment, or hides it if it is showing.</summary>
    public void OpenHouseEarnDialog()
    {
        if (WarnOfMonsters())
            return;
        if (IsBroken)
        {
            OnClickRebuild();
            return;
        }

        var bubble = Layout.houseEarnDialog;
        closingEarnDialog?.Stop();
        if (bubble.Active)
        {
            bubble.Active = false;
            return;
        }
        bubble.Open(houseEarnPerSec.ToRewards());
        closingEarnDialog = DelayAction(EarnDialogSeconds, () => bubble.Active = false);
    }

    /// <summary>The earn tick, once a second.</summary>
    void AddCoins()
    {
        bool earning = !data.isWhiteFlag && attackState < AttackState.ATTACK;
        Layout.IsAtWork = earning;
        if (earning)
            TownReports.Earned(houseEarnPerSec, Street);
    }

    void ShowBaseEarnings()
    {
        bool namesBoost = GobalBuffModel.Instance.showBoosterText && BuffCoefficient >= 2;
        string boost = namesBoost ? $" {"STREET_BOOST".Tr(("[value]", BuffCoefficient))}!" : "";
        Layout.houseEarnDialog.textEarn.Text = (EarnPerSeconds * BuffCoefficient).Display + boost;
    }
}
