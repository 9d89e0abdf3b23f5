/*
 * Takes a new player from OpenPanel to a saved UserInfo. Tabs and arrows change the gender or the
 * look, and either change redraws the preview through ChangeSpineChar. The confirm button and a
 * submitted name both lead to OnClickConfirm, which refuses a name that is not allowed, and
 * otherwise saves the choice, starts the opening tutorial and hides the panel.
 */
namespace SixStreets.Game.UI;

/// <summary>A new player picks a gender, a look and a name. Only a valid name closes it, so it is no ordinary dialog.</summary>
public sealed class CreateCharacterController() : Controller<CreateCharacterController, CharacterLayout>(new())
{
    const int Girl = 0, Boy = 1, Looks = 6;
    const double OpenDelay = 1, PulseSeconds = 0.3;
    const float PulseScale = 1.1f;

    int currentGender = Boy;
    /// <summary>
    /// Runs from 0 to Looks - 1; the skin, the label and the saved id all use it plus one.
    /// </summary>
    int currentMainCharIndex;

    public void OpenPanel()
    {
        Layout.Active = true;
        Layout.BringToFront();
        // Draws the figure and sets the tab before the frame appears, so the panel never opens
        // empty.
        Choose(Boy);
        DelayAction(OpenDelay, () =>
        {
            Layout.frame.Active = true;
            Layout.frame.Animator.SetTrigger(OverlayFrame.Open);
            ScaleBig();
        });
    }

    protected override void OnCreated()
    {
        Layout.girl.Changed += on => ChooseIf(on, Girl);
        Layout.boy.Changed += on => ChooseIf(on, Boy);
        Layout.left.Bind(() => TurnLook(-1));
        Layout.right.Bind(() => TurnLook(1));
        Layout.confirm.Bind(OnClickConfirm);
        Layout.userName.Submitted += _ => OnClickConfirm();
    }

    /// <summary>The suggested name is gone for good once the player has tapped the field.</summary>
    protected override void OnStep()
    {
        if (Layout.userName.IsFocused)
            Layout.userName.Placeholder = "";
    }

    /// <summary>
    /// The pulse has no end of its own, so it must be stopped when the panel goes.
    /// </summary>
    protected override void OnDisabled() => Layout.confirm.StopTweens();

    void ChooseIf(bool chosen, int gender)
    {
        // A tab that is switched off reports a change too, and that must choose nothing.
        if (chosen)
            Choose(gender);
    }

    void Choose(int gender)
    {
        currentGender = gender;
        Layout.ShowGender(isGirl: gender == Girl);
        ChangeSpineChar();
    }

    void TurnLook(int by)
    {
        // Adding Looks keeps the remainder from going negative: left from 0 gives (0 - 1 + 6) % 6
        // = 5, and right from 5 gives 0.
        currentMainCharIndex = (currentMainCharIndex + by + Looks) % Looks;
        ChangeSpineChar();
    }

    void ChangeSpineChar()
    {
        int look = currentMainCharIndex + 1;
        var figure = new Figure(CustomerController.Instance.mainChar, CustomerController.MainCharSkin(currentGender, look));
        Layout.ShowFigure(figure.Play("Char0000_Idle01_Front"), $"{look} / {Looks}");
    }

    void OnClickConfirm()
    {
        // An empty field falls back on the translated placeholder. That name is checked below like
        // a typed one, so its translations must also keep to the characters of PlayerName.
        string name = Layout.userName.Text != "" ? Layout.userName.Text : Layout.userName.Placeholder.Tr();
        if (!PlayerName.IsAllowed(name))
        {
            MsgDialogController.Instance.OpenDialog("MSG_TRY_AGAIN".Tr(), "MSG_SP_NOT_ALLOW".Tr());
            return;
        }
        var userInfo = new UserInfo
        {
            gender = currentGender,
            mainCharaId = currentMainCharIndex + 1,
            playerName = name,
            mainCharaStaffId = Staff.PlayerId,
        };
        userInfo.SaveData();
        GameManager.Instance.userInfo = userInfo;
        TutorialPlus.Instance.DoTutor(TutorScripts.Opening);
        Layout.staffSpineParent.DestroyChildren();
        Layout.Active = false;
        StaffsController.Instance.ReloadMainCharIcon();
        FBTracking.Instance.Log_GENDER_Event(userInfo.gender);
    }

    /// <summary>
    /// Each half of the pulse starts the other when it ends.
    /// </summary>
    void ScaleBig() => Layout.confirm.ScaleTo(PulseScale, PulseSeconds).Then(ScaleSmall);

    void ScaleSmall() => Layout.confirm.ScaleTo(1, PulseSeconds).Then(ScaleBig);
}
