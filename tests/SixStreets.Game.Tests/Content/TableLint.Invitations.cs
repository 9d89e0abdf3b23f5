/*
 * Checks that the invitation track is complete and that each step has its texts and a fitting
 * reward: a known staff member at the halfway and last steps, a balance at the others.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void TheInvitationTrackHasTwentyStepsWithStaffAtTenAndTwenty() => Lint.Run(lint =>
    {
        var steps = InviteFriendRewardsController.LoadFromCsv();
        var staffIds = Staff.LoadFromCsv().ConvertAll(staff => staff.id);
        // Comparing the sequence also catches a gap, a repeat or steps out of order.
        lint.Require(steps.Select(step => step.id).SequenceEqual(Enumerable.Range(1, InviteFriendReward.Steps)),
            "invitations", "the steps must run from 1 to 20");
        foreach (var step in steps)
        {
            string owner = $"invitation {step.id}";
            lint.Term(owner, step.title);
            lint.Term(owner, step.description);
            if (step.id is InviteFriendReward.Halfway or InviteFriendReward.Steps)
                lint.Require(step.Reward.Code == ResourceCode.Staff && staffIds.Contains(step.Reward.Id),
                    owner, "it hires nobody");
            else
                lint.Require(step.Reward.Code.IsBalance, owner, "it must pay a balance");
        }
    });
}
