/*
 * Checks which skin the customer controller gives for an id and how it pools the customers it
 * hands out. Each test builds its own controller under the stage root, from one function that
 * returns the shared player record and one that makes a node with a Walker. A test changes the
 * record in place and reads the effect through the controller. Dispose resets the statics, because
 * the stage outlives the test object.
 */
namespace SixStreets.Game.Tests.Street;

public sealed class CustomerControllerTests : IDisposable
{
    readonly UserInfo player = new();
    readonly CustomerController looks;

    public CustomerControllerTests() =>
        looks = Stage.Root.Add(new CustomerController(() => player, () => new Node().With(new Walker())));

    public void Dispose() => Statics.Reset();

    /// <summary>
    /// Out-of-range ids end at the nearest row of each table by itself: 999 gives villager120 among
    /// the villagers, but mainchar1001 among the staff, whose last row is the player's own look.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "staff001", "villager001")]
    [InlineData(0, "staff001", "villager001")]
    [InlineData(21, "staff021", "villager021")]
    [InlineData(999, "mainchar1001", "villager120")]
    public void AnIdGivesTheNearestRow(int id, string staff, string villager)
    {
        Assert.Equal(staff, looks.GetRealSpineCharById(id).Skin);
        Assert.Equal(villager, looks.GetVillagerById(id).Skin);

        var figure = looks.GetRandomSpineChar();
        looks.SetRealSpineCharById(figure, id);
        Assert.Equal(staff, figure.Skin);
        looks.SetVillagerById(figure, id);
        Assert.Equal(villager, figure.Skin);
    }

    [Fact]
    public void ThePlayersLookFollowsTheirRecord()
    {
        (player.gender, player.mainCharaId) = (1, 2);
        // The skin joins gender and character: gender 1 with character 2 gives mainchar1002,
        // gender 0 with character 3 gives mainchar2003.
        Assert.Equal("mainchar1002", looks.GetRealSpineCharById(76).Skin);

        (player.gender, player.mainCharaId) = (0, 3);
        Assert.Equal("mainchar2003", looks.GetRealSpineCharById(76).Skin);
        Assert.Equal("Char0000_", looks.GetAniName(76));
    }

    [Fact]
    public void ACustomerGoesBackToItsOwnPoolResetAndUnseen()
    {
        Node regular = looks.GetRandomCustomer(), special = looks.GetSpRandomCustomer().At(300, 40);
        var walker = special.Get<Walker>()!;
        walker.IsSp = true;

        looks.Collect(special);
        looks.Collect(regular);

        Assert.Equal((Vector2.Zero, Vector2.Zero), (special.Position, special.Scale));
        // The order counts: the walker is reset first and only then set to its looping walk.
        Assert.Equal(["reset", "Walk01_Side_R True"], walker.Calls);
        Assert.Same(special, looks.GetSpRandomCustomer());
        Assert.Same(regular, looks.GetRandomCustomer());
        Stage.Root.Add(regular);
        // The regular customer now has a parent, so one without a parent must be a different node.
        Assert.Null(looks.GetRandomCustomer().Parent);
    }

    sealed class Walker : Behaviour, IPooledCustomer
    {
        public List<string> Calls { get; } = [];

        public bool IsSp { get; set; }

        public void Reset() => Calls.Add("reset");

        public void PlaySpineAni(string name, bool loop) => Calls.Add($"{name} {loop}");
    }
}
