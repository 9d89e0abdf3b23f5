namespace SixStreets.Game.Progression;

/// <summary>Up to three figures side by side, one for each crew slot. The layout is a point at their feet.</summary>
public abstract class CrewAnimator<TSelf> : Controller<TSelf, Node> where TSelf : CrewAnimator<TSelf>
{
    const float FigureScale = 0.5f;

    protected static readonly float[] Places = [-340, -70, 200];

    public readonly Figure?[] spineStaff = new Figure?[FindVillageInfo.CrewSize];

    protected CrewAnimator() : base(new Node("Crew")) { }

    /// <summary>The slot that the planning dialog is editing.</summary>
    protected static int EditedSlot => FindVillageDialogController.Instance.characterButton - 1;

    public void DelCharacter() => DelCharacter(EditedSlot);

    public void DelCharacter(int pos)
    {
        spineStaff[pos]?.Destroy();
        spineStaff[pos] = null;
    }

    public void DelAllCharacter()
    {
        for (int pos = 0; pos < spineStaff.Length; pos++)
            DelCharacter(pos);
    }

    /// <summary>Has <paramref name="renew"/> place each member, by slot and staff id, and clears the empty slots.</summary>
    public void ShowCrew(IEnumerable<int> crew, Action<int, int> renew)
    {
        DelAllCharacter();
        foreach (var (pos, id) in crew.Index().Where(slot => slot.Item != FindVillageInfo.Nobody))
            renew(pos, id);
    }

    /// <param name="motion">None leaves the figure standing still.</param>
    protected void Place(int pos, float[] places, int staffId, string? motion)
    {
        var looks = CustomerController.Instance;
        Place(pos, places, looks.GetRealSpineCharById(staffId), motion == null ? null : looks.GetAniName(staffId) + motion);
    }

    protected void Place(int pos, float[] places, Figure figure, string? clip)
    {
        DelCharacter(pos);

        // Whichever places are used, the middle one is centred.
        Layout.Position = new(-places[1] * Layout.Scale.X, 0);
        Layout.Add(spineStaff[pos] = figure.At(places[pos], 0).Scaled(FigureScale));
        figure.SendToBack();
        if (clip != null)
            figure.Play(clip);
    }
}
