namespace SixStreets.Game.Progression;

// Telling the player what a condition asks, and taking them to where it is done.
public sealed partial class MissionController
{
    public string ReturnConditionDes(Condition condition) =>
        ReturnConditionDes(condition.Trigger, condition.targetValue, condition.targetId);

    /// <param name="valueB">The target's id; 0 for none.</param>
    public string ReturnConditionDes(MissionTrigger trigger, Amount valueA, int valueB)
    {
        if (catalogue.TextOf(trigger) is not { } text)
            return "";
        string target = ""; // PENDING: the target's name.
        return text.textTerm.Tr(("[ValueA]", $" {valueA.Display} "), ("[ValueB]", target));
    }

    public void GoToFunction(MissionTrigger trigger, int targetId = 0)
    {
        // PENDING: close the menu and open the page where this is worked on.
    }
}
