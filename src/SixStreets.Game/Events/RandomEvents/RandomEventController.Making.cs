/*
 * Makes new events and puts them on the bar. TriggerRandomEvent checks the lock and picks a maker,
 * whose record goes through Offer to Begin, which numbers it, saves it, adds its button and starts
 * it. A maker that answers null ends the attempt without a trace on the bar. Sales and job seekers
 * share the one workerEvent slot, so their makers refuse while it is taken. AddButton also serves
 * ReadRandomEvent, which brings back saved records.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

// New events. Each maker answers null when the town cannot have such an event now.
public sealed partial class RandomEventController
{
    /// <summary>
    /// Upper limit on random tries, in the search for somebody at work and in the one for a job
    /// seeker.
    /// </summary>
    const int MostPicks = 11;

    static MissionController Missions => MissionController.Instance;

    /// <summary>
    /// Both air drops hang on their own lock, the other types on the one for random events. A type
    /// without a maker here, such as Egg, gives null, which Offer ignores.
    /// </summary>
    public void TriggerRandomEvent(RandomEventType eventType)
    {
        if (!Features.IsUnlocked(eventType is Air_Drop or Air_Drop_Ads ? FeatureLocks.AirDrop : FeatureLocks.RandomEvent))
            return;
        Offer(eventType switch
        {
            Side_Mission => MakeSideMission(),
            Staff_Collection => MakeCollection(),
            Deco => MakeSale(),
            Staff_Self_Recommendation => MakeJobSeeker(),
            Air_Drop_Ads => MakeAdDrop(),
            Air_Drop => MakeDrop(),
            _ => null,
        });
    }

    /// <summary>Offers a side mission whatever the rank and the locks.</summary>
    public void TriggerSideMissionById(int sideMissionId)
    {
        // Ids count from 1 and the list from 0. An id outside the list finds no template, and
        // nothing is offered.
        if (Missions.sideMissions.ElementAtOrDefault(sideMissionId - 1) is { } template)
            Offer(MakeSideMission(template));
    }

    public void TriggerEggEvent(int villageIndex)
    {
        if (!Features.IsUnlocked(FeatureLocks.EggEvent))
            return;
        Game.alertState = true;
        // Goes straight to Begin, not through Offer, so the time from which CheckGenerateEvent
        // counts missed rolls stays as it was.
        Begin(new(Egg)
        {
            title = "REBUILD_EVENT_TITLE_BEFORE".Tr(),
            needTime = 10,
            villageIndex = villageIndex,
            needStone = EventRules.RebuildLollipops,
        });
    }

    /// <summary>Somebody at work in the shown village; −1 for nobody.</summary>
    public static int RandomStaffEventStaffId()
    {
        // A roll may come while the player is busy with a house, which must stay the current one.
        var chosen = Town.currentHouse;
        int staffId = 0;
        // Stops at the first house with staff. With 4 houses there are at most 4 picks, with 30 at
        // most 11, so −1 can come back although somebody is at work.
        for (int picks = Math.Min(MostPicks, Town.houses.Count); picks > 0 && staffId == 0; picks--)
        {
            Town.SetRandomHouse();
            // No house and a house without staff both count as 0, which keeps the loop going.
            staffId = Town.currentHouse?.GetStaffId() ?? 0;
        }
        Town.currentHouse = chosen;
        return staffId == 0 ? -1 : staffId;
    }

    /// <summary>A rare member who is not yet hired; −1 if a few tries find none.</summary>
    public static int RandomPickStaff()
    {
        var roster = StaffsController.Instance.staffs;
        // The limit counts members not yet hired, but the picks come from the whole roster, so a
        // hired one uses up a try. With 5 left to hire there are 5 tries, with none left no try
        // and −1.
        for (int picks = Math.Min(MostPicks, roster.Count(staff => !staff.areHired)); picks > 0; picks--)
        {
            if (Rng.Pick(roster) is not { Rare: > 3, areHired: false, MaterialType: not StaffType.Player } found)
                continue;
            Log.Error("Random Staff return staff id = " + found.id);
            return found.id;
        }
        return -1;
    }

    /// <summary>
    /// Logs the reason and hands back null, so a maker can refuse in a single return.
    /// </summary>
    static EventRecord? Refuse(RandomEventType type, string reason)
    {
        Log.Error($"Can not trigger randomEventType = {type}{reason}");
        return null;
    }

    /// <summary>
    /// Draws from the missions whose required level the player's stars have reached, and gives null
    /// if there are none.
    /// </summary>
    static EventRecord? MakeSideMission() =>
        Missions.sideMissions.Where(mission => mission.RequiredPopLevel <= Game.totalStars).ToList() is [_, ..] candidates
            ? MakeSideMission(Rng.Pick(candidates))
            : null;

    static EventRecord? MakeSideMission(SideMission template)
    {
        // A mission that is already on offer is not made twice. This must come before the Add
        // below, which would otherwise list it again.
        if (Missions.OfferedSideMission(template.id) != null)
        {
            Log.Error("Side Mission Repeated");
            return null;
        }
        // The scaled mission lives in the mission list, while the event's record carries just its
        // id and time window.
        Missions.sideMissionsList.Add(EventRules.Scaled(template, Game.totalStars));
        var record = new EventRecord(Side_Mission)
        {
            title = "Side Mission",
            sideMissionId = template.id,
            sideMissionIsTimeLimit = template.IsTimelimit > 0,
        };
        // A limit of 3600 closes the window an hour from now. With 0 the record gets no window.
        return record.sideMissionIsTimeLimit ? record.Lasting(Clock.Now, template.IsTimelimit) : record;
    }

    static EventRecord? MakeCollection()
    {
        if (Town.houses.Count == 0)
            return Refuse(Staff_Collection, " || No House !!");
        int staffId = RandomStaffEventStaffId();
        // Also catches the −1 that stands for nobody at work.
        if (staffId < 1)
            return Refuse(Staff_Collection, " || No staff !!");
        if (EventRules.DrawCollection(Rng.Source, Clock.Now, Game.Balance) is not { } record)
            return null;
        (record.title, record.content) = ("COLLECTION_EVENT_TITLE".Tr(), "COLLECTION_EVENT_CONTENT".Tr());
        record.staffId = staffId;
        return record;
    }

    static EventRecord MakeAdDrop()
    {
        var record = EventRules.DrawAdDrop(Rng.Source, Clock.Now);
        record.title = "AIR_DROP_ADS_EVENT_TITLE".Tr();
        FBTracking.Instance.Log_EVENT_AIRDORPADS_START();
        return record;
    }

    static EventRecord MakeDrop()
    {
        var record = EventRules.DrawDrop(Rng.Source, Clock.Now, Game.totalStars);
        record.title = "AIR_DROP_EVENT_TITLE".Tr();
        FBTracking.Instance.Log_EVENT_AIRDORP_START();
        return record;
    }

    EventRecord? MakeSale()
    {
        // The slot stays taken until the old button is destroyed, so a sale can be refused shortly
        // after the last one closed.
        if (workerEvent != null)
            return Refuse(Deco, "(Deco) || Worker Event Already Exist!!");
        FBTracking.Instance.Log_EVENT_DECOEVENT_START();
        return new EventRecord(Deco) { title = "DECO_EVENT_TITLE".Tr(), decoId = SalesView.RandomPropsId() }
            .Lasting(Clock.Now, EventRules.SaleSeconds);
    }

    EventRecord? MakeJobSeeker()
    {
        int staffId = RandomPickStaff();
        if (workerEvent != null || staffId < 1 || staffId >= StaffsController.Instance.staffs.Count)
            return Refuse(Staff_Self_Recommendation, " || Worker Event Already Exist!!");
        // The title stays an untranslated term, because the job seeker's dialog assigns it to
        // Title.Term. The sale above stores translated text instead.
        var record = new EventRecord(Staff_Self_Recommendation) { title = "SELF_RECOMMENDATION_EVENT_TITLE", staffId = staffId };
        Log.Error("randomEvent.title = " + record.title);
        FBTracking.Instance.Log_EVENT_SELFRECOMMENDATION_START();
        return record;
    }

    /// <summary>
    /// Stamps the time just for an event that was really made, so a refused roll does not move the
    /// start of the next catch-up.
    /// </summary>
    void Offer(EventRecord? record)
    {
        if (record == null)
            return;
        StampTime();
        Begin(record);
    }

    /// <summary>
    /// The id must be set before Format, which writes it into the saved line. Positions come last,
    /// when the new button is among OpenEvents.
    /// </summary>
    void Begin(EventRecord record)
    {
        record.eventId = totalEventId++;
        SaveEventToPlayerPrebs(record.Format(), record.eventId);
        AddButton(record).StartActive();
        Layout.SetChildenPosition(OpenEvents);
    }

    /// <summary>
    /// Neither numbers nor saves the record, so a restored event keeps its id. The worker and egg
    /// slots are overwritten without a check here.
    /// </summary>
    RandomEvent AddButton(EventRecord record)
    {
        var added = new RandomEvent(record);
        Layout.Add(added.Layout);
        switch (record.eventType)
        {
            case Side_Mission or Staff_Collection or Air_Drop or Air_Drop_Ads:
                randomEventList.Add(added);
                break;
            case Deco or Staff_Self_Recommendation:
                workerEvent = added;
                break;
            case Egg:
                eggEvent = added;
                break;
            default:
                // It has no place of its own, and must not take the taps of the button that lies there.
                added.Layout.SendToBack();
                break;
        }
        return added;
    }
}
