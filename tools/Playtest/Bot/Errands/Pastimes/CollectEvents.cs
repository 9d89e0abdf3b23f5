/*
 * Settles one event of the bar per run: ButtonFor names the button that fits, and TryRun opens the
 * event and taps it.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Playtest.Bot;

/// <summary>Takes what the event bar holds ready, and turns down the drops that want an ad.</summary>
public sealed class CollectEvents(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        foreach (var happening in RandomEventController.Instance.OpenEvents)
        {
            if (ButtonFor(happening) is not { } button)
                continue;
            Hands.Tap(happening.Layout.button);
            Hands.Tap(button);
            Diary.Did(happening.eventType == Side_Mission ? Deed.Claim : Deed.Chore, $"event {happening.eventType}");
            return true;
        }
        return false;
    }

    /// <summary>
    /// Null means that there is nothing to tap yet, and TryRun goes on to the next event. A
    /// collection needs the state Finished, and a side mission must be found by OfferedSideMission
    /// and be completed.
    /// </summary>
    static string? ButtonFor(RandomEvent happening) => happening.eventType switch
    {
        Air_Drop => "Get Button",
        Air_Drop_Ads => "No Button",
        Staff_Collection when happening.data.eventState == EventState.Finished => "End Button",
        Side_Mission when Missions.OfferedSideMission(happening.data.sideMissionId) is { IsCompleted: true } =>
            $"Side Mission Card/{RewardButton(Game.pomoraPass)}",
        _ => null,
    };
}
