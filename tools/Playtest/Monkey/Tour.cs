namespace SixStreets.Playtest;

/// <summary>Where the monkey has spent its actions, and which of the game's dialogs and pages it has never seen.</summary>
public sealed class Tour
{
    /// <summary>The expedition's dialog once it tells how the expedition went, which is a place of its own.</summary>
    const string ExpeditionResult = "Expedition Dialog (result)";

    readonly Dictionary<string, int> actions = [];
    Scene? surveyed;
    Node[] pages = [], frames = [];

    public IEnumerable<string> Seen => actions.Where(place => place.Value > 0).Select(place => place.Key);

    /// <summary>Counts one action for what is uppermost on the screen.</summary>
    public void Note()
    {
        if (Stage.Scene is PlayScene scene && scene != surveyed)
            Survey(scene);
        string place = Place();
        actions[place] = actions.GetValueOrDefault(place) + 1;
    }

    public override string ToString()
    {
        var visits = Seen.OrderByDescending(place => actions[place]).Select(place => $"{place} {actions[place]}");
        return $"Actions in: {string.Join(", ", visits)}\nNever seen: {string.Join(", ", actions.Keys.Except(Seen).Order())}";
    }

    void Survey(PlayScene scene)
    {
        var menu = MenuUIController.Instance.Layout;
        surveyed = scene;
        pages = [.. menu.panels.Append(menu.missionPanel).SelectMany(panel => panel.Contents), menu.rankRewardPanel];
        frames = [.. scene.AllBelow<OverlayFrame>(includeInactive: true)];
        foreach (string place in frames.Concat(pages).Select(node => node.Name).Append(ExpeditionResult))
            actions.TryAdd(place, 0);
    }

    string Place() =>
        Stage.Lasting.GetBelow<OverlayFrame>() is { } panel ? panel.Name
        : Stage.Scene is not PlayScene ? "(title)"
        : OpenDialogs.TopFirst.FirstOrDefault() is { } dialog
            ? dialog is FindVillageDialogController { Mode: not ExpeditionMode.Normal } ? ExpeditionResult : dialog.Frame.Name
        : frames.LastOrDefault(frame => frame.IsShown && frame.Alpha == 1) is { } frame ? frame.Name
        : Pupil.IsBeingTaught ? "(tutorial)"
        : GameController.Instance.playMode ? "(puzzle)"
        : pages.FirstOrDefault(page => page.IsShown) is { } shown ? shown.Name
        : GameManager.Instance.propsEditMode ? "(decorating)"
        : HouseController.Instance.isContructMode ? "(placing a house)"
        : "(town)";
}
