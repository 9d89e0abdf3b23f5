namespace SixStreets.Game.Progression;

// Features open one by one along the main missions.
public sealed partial class TutorialPlus
{
    /// <summary>The lower tab that a refused tap left on. The message box switches it off as it closes.</summary>
    public Toggle? currentLowerTab;

    /// <summary>Whether a feature may be used now; if not, the player is usually told when it opens.</summary>
    public bool CheckFunctionUnlocked(string functionName)
    {
        if (GameManager.Instance.cheating || !FeatureLocks.Functions.TryGetValue(functionName, out var opens))
            return true;
        if (CurrentMission >= opens.Mission)
            return functionName != FeatureLocks.EggEvent || eggTutorFinished >= 2;
        if (!opens.Silent)
        {
            string notice = "FUNCTION_LOCK_CONTENT".Tr(("[value]", opens.Mission));
            MsgDialogController.Instance.OpenDialog("FUNCTION_LOCK_TITLE".Tr(), notice);
        }
        return false;
    }

    /// <summary>Lays the covers over what is still locked and lifts the others. They are found in the scene by name.</summary>
    public void UnlockFunctionButton()
    {
        foreach (var node in PlayScene.Current.Subtree(includeInactive: true).ToArray())
        {
            if (FeatureLocks.Covers.TryGetValue(node.Name, out int mission))
                node.Active = CurrentMission < mission;
        }
    }

    /// <summary>Sets the top bar's buttons and the covers as a start at the current mission has them.</summary>
    public void ApplyLocks()
    {
        foreach (var (button, mission) in FeatureLocks.BarButtons)
            UpperMenuController.Instance.HideShowRightBarButton(button, CurrentMission >= mission);
        UnlockFunctionButton();
    }
}
