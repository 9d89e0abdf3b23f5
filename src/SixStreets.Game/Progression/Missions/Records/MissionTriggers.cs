namespace SixStreets.Game.Progression;

public enum ConditionKind { None = 0, State = 1, Counter = 2 }

/// <summary>The two halves of a trigger code.</summary>
public static class MissionTriggers
{
    /// <summary>Ids stay below this.</summary>
    public const int IdsPerKind = 100;

    /// <summary>A table may name an id that nothing reports; such a condition never moves.</summary>
    public static MissionTrigger Of(ConditionKind kind, int id) => (MissionTrigger)((int)kind * IdsPerKind + id);

    extension(MissionTrigger trigger)
    {
        public ConditionKind Kind => (ConditionKind)((int)trigger / IdsPerKind);

        /// <summary>The number within its kind, which is also the row of its text in that kind's table.</summary>
        public int Id => (int)trigger % IdsPerKind;
    }
}
