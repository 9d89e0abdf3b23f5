/*
 * Shows one team as a card and pays out its rewards. The constructor sets the fixed texts and
 * binds the claim button, then UpdateCollectionData derives everything that depends on
 * CollectedState or the roster. A claim changes the wallet, the shared Combination record, the
 * save and the page's counters, and then redraws this card from the new state.
 */
namespace SixStreets.Game.Staffing;

/// <summary>One team: its members, what they must reach next, and the reward for it.</summary>
public sealed class CombinationItem : CombinationLayout
{
    public CombinationItem(Combination data)
    {
        (this.data, Name, title.Term, description.Term) = (data, $"Combination {data.id}", data.Name, data.Description);
        getRewardButton.Bind(OnClickReward);
        UpdateCollectionData();
    }

    public Combination data { get; }

    static List<Staff> Roster => StaffsController.Instance.staffs;

    public void UpdateCollectionData()
    {
        // Member ids start at 1 and the roster at 0, so id 7 is read from index 6.
        members.ReplaceChildren(data.StaffIds.Select(id => TileOf(Roster[id - 1])));
        (stages.Count, condition.Term) = (data.CollectedState, data.ConditionTerm);
        getRewardButton.Caption = data.NextReward == null ? "COMMON_CLAIMED" : "COMMON_CLAIM";
        getRewardButton.Show(data.NextReward?.Code ?? ResourceCode.None, data.NextReward?.Amount.ToString() ?? "");
        (getRewardButton.Price.Active, getRewardButton.Available) = (data.NextReward != null, data.IsReady(Roster));
    }

    /// <param name="index">The member's place in the team.</param>
    public void OnClickStaffDetails(int index) =>
        MainDialogController.Instance.OpenStaffDetailsDialog(Roster[data.StaffIds[index] - 1]);

    MemberTile TileOf(Staff member)
    {
        // A tile is covered only if the member fails the current stage and has no level yet; a
        // level 20 member who misses the 50 of stage two stays in full colour.
        var tile = new MemberTile(member, isCovered: !data.IsMetBy(member) && member.CurrentLevel <= 0, showsRank: true);
        if (data.IsMetBy(member))
            tile.portrait.Add(Badges.Done().Sized(52, 52));
        return tile;
    }

    void OnClickReward()
    {
        // The order matters: with nothing left to claim, IsReady is false too, so testing it first
        // would give the wrong message.
        if (data.NextReward is not { } reward)
            Explain("COMBINATION_MESSAGE_ALL_ACHIEVED");
        else if (!data.IsReady(Roster))
            Explain("COMBINATION_MESSAGE_NOT_ACHIEVED");
        else if (reward.Code is >= ResourceCode.Coins and <= ResourceCode.LearningPoints)
            Claim(reward);
    }

    void Claim(Reward reward)
    {
        GameManager.Instance.AddResource(reward);
        // This has to precede the save and the redraw, since both read CollectedState. The reward
        // was taken out beforehand, because NextReward now yields the following one.
        data.CollectedState++;
        IllustratedBookController.Instance.SaveData();
        IllustratedBookController.Instance.ShowOwnStaffNum();
        UpdateCollectionData();
        MainDialogController.Instance.OpenMissionRewardDialog([reward]);
    }

    static void Explain(string term) => MsgDialogController.Instance.OpenDialog("MSG_DIALOG_TITLE".Tr(), term.Tr());
}
