namespace SixStreets.Game.Progression;

/// <summary>What every dialog about the expedition shares: the village, the crew, and the ways out of a result.</summary>
public abstract class ExpeditionDialog<TSelf> : DialogController<TSelf, ExpeditionLayout> where TSelf : ExpeditionDialog<TSelf>
{
    const double TutorialDelay = 0.25;

    protected ExpeditionDialog(string name) : base(new(name))
    {
        Layout.acknowledge.Bind(OnClickSuccessCancel);
        Layout.giveUp.Bind(OnClickFailCancel);
        Layout.refund.Bind(OnClickGetBackMaterial);
    }

    public ExpeditionMode Mode { get; private set; }

    /// <summary>The buttons stay live while the dialog fades, and together they must act only once.</summary>
    protected bool HasActed { get; set; } = true;

    protected static FindVillageInfoController Holder => FindVillageInfoController.Instance;

    protected static FindVillageInfo Record => Holder.findVillageInfo;

    protected static HouseController Town => HouseController.Instance;

    /// <summary>The success is taken in; the closing does the rest.</summary>
    public void OnClickSuccessCancel() => CloseDialog();

    /// <summary>The failure is accepted, and the refund given up.</summary>
    public void OnClickFailCancel() => CloseDialog();

    /// <summary>Half of what a failed expedition cost, for an ad.</summary>
    public void OnClickGetBackMaterial()
    {
        if (HasActed)
            return;
        AdsController.Instance.ShowRewardedAd(() =>
        {
            if (HasActed)
                return;
            foreach (var half in Record.Refund())
                GameManager.Instance.AddResource(half);
            OnClosing();
            Hide();
        });
    }

    public void UpdateCharacter() => Layout.ShowCrew(Holder.Crew);

    public void UpdateMaterial()
    {
        Layout.spent.Show(Record.Bought());
        Layout.refund.Interactable = Record.Refund().Any(half => half.Amount > 0);
    }

    protected void Prepare(ExpeditionMode mode)
    {
        (Mode, HasActed) = (mode, false);
        var street = Town.firstFloor?.Layout;
        (Layout.scene.background.Sprite, Layout.scene.ground.Sprite) = (street?.bg.Sprite, street?.floorImage.Sprite);
        Layout.scene.villageName.Text = Town.GetCurrentVillageName().Tr();
        Layout.ShowMode(mode);
    }

    /// <summary>Closing a success acknowledges it, even by the back key, for the record is about to be cleared.</summary>
    protected override void OnClosing()
    {
        if (HasActed)
            return;
        HasActed = true;
        if (Mode == ExpeditionMode.Success)
            Acknowledge();
        Record.Reset();
        Preferences.Flush();
    }

    protected virtual void Acknowledge()
    {
        Town.CreateMenuHouses();
        Town.RefreshMenuHouse();
        var flag = SideFloorController.Instance;
        flag.unlockedVillage = true;
        flag.Save();
        flag.UpdateData();
        Town.firstFloor?.Layout.LiftMist();

        string lesson = $"New Village Tutor {Town.currentVillage + 1}";
        CallLater(TutorialDelay, () => TutorialPlus.Existing?.DoTutor(lesson));
    }
}
