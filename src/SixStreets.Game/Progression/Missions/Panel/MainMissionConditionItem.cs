namespace SixStreets.Game.Progression;

/// <summary>A condition as its bare code and count. The screens use <see cref="ConditionItem"/> instead.</summary>
public sealed class MainMissionConditionItem : Row
{
    public readonly Label MissionContent = new(TextStyles.Body.Left()), AchievedText = new(TextStyles.Body);

    public MainMissionConditionItem() : base(Theme.Gap) => this.With(MissionContent.Growing(), AchievedText);

    public void SetUpConditionItem(Condition condition)
    {
        MissionContent.Text = $"{(int)condition.missionType};{condition.missionId};{condition.targetValue}";
        AchievedText.Text = $"({condition.Achieved}/{condition.targetValue})";
    }
}
