/*
 * Builds one reusable row and refills it for whichever condition it has to show. ShowAll hands a
 * mission's conditions to the rows in order, SetUpConditionItem swaps between the progress bar
 * with its button and the completed sign, and GoTo passes a tap on to MissionController. The row
 * does not refresh itself, so it shows the state at the last call.
 */
namespace SixStreets.Game.Progression;

/// <summary>One condition of a mission: what it asks, how far it has come, and a button that leads to where it is done.</summary>
public sealed class ConditionItem : Box
{
    const string Completed = "Textures/New UI 2.0/MIssion/mission_block_completed";
    const string Incomplete = "Textures/New UI 2.0/MIssion/mission_block_incomplete";

    public readonly KitButton GoToButton;

    readonly Image ConditionBG, Icon;
    readonly Label MissionContent;
    readonly Bar progress;
    readonly Node CompletedText;

    public ConditionItem(float height)
    {
        // The mission card asks for a height of 140 and so gets the roomy form, with an icon of
        // 103.6 each way.
        bool roomy = height >= 130;
        float iconSize = height * 0.74f;
        this.Named("Condition").Sized(height: height).With(
            ConditionBG = new Image(Incomplete).Covering(),
            new Row(roomy ? 20 : 14, new Insets(18, 10, 14, 10))
            {
                (Icon = new Image().Sized(iconSize, iconSize)),
                new Column(roomy ? 10 : 4, justify: Align.Centre)
                {
                    (MissionContent = new Label((roomy ? TextStyles.Body : TextStyles.Small).Left()).Named("Text")),
                    (progress = new Bar(Tone.Reward, roomy ? 46 : 40).Named("Achieved")),
                }.Growing(),
                (GoToButton = Buttons.Action("COMMON_GO").Compact(roomy ? 170 : 132).Named("GoToButton")),
                (CompletedText = new Pill("MISSION_COMPLETED", Tone.White, "tick").Named("Completed")),
            }.Stretched());
    }

    public bool isSucess { get; private set; }

    /// <summary>Shows a condition in each of the rows and hides those that are left over.</summary>
    public static void ShowAll(IReadOnlyList<ConditionItem> rows, Mission mission)
    {
        foreach (var (index, row) in rows.Index())
        {
            // A mission with two conditions leaves the third row hidden with its old contents;
            // conditions beyond the number of rows are not shown.
            row.Active = index < mission.Conditions.Count;
            if (row.Active)
                row.SetUpConditionItem(mission.Conditions[index]);
        }
    }

    public static ConditionItem[] Rows(float height) =>
        [.. Enumerable.Range(0, Mission.MostConditions).Select(_ => new ConditionItem(height))];

    public void SetUpConditionItem(Condition condition)
    {
        MissionContent.Text = MissionController.Instance.ReturnConditionDes(condition);
        Icon.Sprite = ConditionIcons.Of(condition);
        progress.Show(condition.Achieved, condition.targetValue);
        isSucess = CompletedText.Active = condition.IsMet;
        progress.Active = GoToButton.Active = !isSucess;
        ConditionBG.Sprite = Sprites.Load(isSucess ? Completed : Incomplete);
        // Rows are refilled, so the button has to be given the condition now on show.
        GoToButton.Bind(() => GoTo(condition));
    }

    void GoTo(Condition condition)
    {
        // Outside a street item the left side is null and the comparison false, so the tap goes
        // through. At a level count of 4, street mission 5 gets the message and street mission 4
        // does not.
        if (GetAbove<StreetMissionItem>()?.currentStreetMission?.id > GameManager.Instance.currentLevelCount)
            MsgDialogController.Instance.OpenDialog("VILLAGEMISSION_TITLE".Tr(), "MSG_MISSION_GOTO_NOT_UNLOCK_STREET".Tr());
        else
            MissionController.Instance.GoToFunction(condition.Trigger, condition.targetId);
    }
}
