namespace SixStreets.Game.Core;

/// <summary>The pieces of the game manager's state that are on screen.</summary>
enum Shown { Balances, Rank, BearBar, CoolDown, BuffIcon }

/// <summary>The readouts that are showing. Many screens show the same figure, and the manager need know none of them.</summary>
sealed class Readouts
{
    readonly List<Readout> showing = [];

    public void Add(Readout readout) => showing.Add(readout);

    public void Remove(Readout readout) => showing.Remove(readout);

    public void Redraw(Shown what)
    {
        for (int i = 0; i < showing.Count; i++)
        {
            if (showing[i].What == what)
                showing[i].Draw();
        }
    }
}

/// <summary>Keeps a widget true to the game manager: it draws when it is shown, and at every change while it is.</summary>
sealed class Readout(Shown what, Action<GameManager> draw) : Behaviour
{
    GameManager? game;

    public Shown What => what;

    public void Draw()
    {
        if (game != null)
            draw(game);
    }

    protected override void OnEnabled()
    {
        game = GameManager.Existing;
        game?.Readouts.Add(this);
        Draw();
    }

    protected override void OnDisabled() => game?.Readouts.Remove(this);
}
