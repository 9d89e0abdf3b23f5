/*
 * Follows the choice of a character, from the looks in the panel to the record that is still there
 * after a restart, and checks which names are allowed. OpenPanel starts a town and waits until the
 * panel can be used; the tests then tap and type as a player would.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class CharacterTests
{
    static string Skin => Sight.Find("SelectCharaPanel/Preview").GetBelow<Figure>()!.Skin;

    [Fact]
    public void TheChosenLookAndAValidNameAreKept()
    {
        using var player = OpenPanel();
        // The looks go round in a circle: left from 1 gives 6, and the two steps right further
        // down lead over 1 to 2. Changing the gender keeps the number, so 1006 becomes 2006.
        player.Tap("SelectCharaPanel/Left");
        Assert.Equal("mainchar1006", Skin);
        player.Tap("SelectCharaPanel/Girl");
        Assert.Equal("mainchar2006", Skin);
        player.Tap("SelectCharaPanel/Right");
        player.Tap("SelectCharaPanel/Right");

        foreach (string refused in (string[])["", "a b"])
        {
            Confirm(refused);
            // The notice about a refused name must go first, because it covers the panel.
            player.Tap("Message Dialog/OK");
            player.Wait(0.5);
        }
        Confirm("Mayor7");
        Assert.False(Sight.Shows("SelectCharaPanel"));

        player.Restart();
        var kept = GameManager.Instance.userInfo;
        Assert.Equal((0, 2, "Mayor7", 76), (kept.gender, kept.mainCharaId, kept.playerName, kept.mainCharaStaffId));

        void Confirm(string name)
        {
            player.Tap("SelectCharaPanel/Name");
            player.Erase();
            player.Type(name);
            player.Tap("SelectCharaPanel/Confirm");
        }
    }

    [Fact]
    public void AnUntouchedFieldGivesTheSuggestedNameWhichIsValidInEveryLanguage()
    {
        using var player = OpenPanel();
        player.Tap("SelectCharaPanel/Confirm");
        Assert.Equal("Mayor", GameManager.Instance.userInfo.playerName);
        Assert.All(Languages.All, language =>
        {
            // The suggested name is looked up in the current language, so the language is switched
            // before each check.
            Localization.CurrentLanguage = language;
            Assert.True(PlayerName.IsAllowed("CHARACTER_DEFAULT_NAME".Tr()));
        });
    }

    /// <summary>
    /// Chinese characters and digits pass, but kana, Thai, accented letters and angle brackets do
    /// not.
    /// </summary>
    [Theory]
    [InlineData("村長2", true)]
    [InlineData("そんちょう", false)]
    [InlineData("ไทย", false)]
    [InlineData("Zoë", false)]
    [InlineData("<b>", false)]
    public void TheNameRule(string name, bool allowed) => Assert.Equal(allowed, PlayerName.IsAllowed(name));

    static Player OpenPanel()
    {
        var player = Player.Start(StartState.Town);
        CreateCharacterController.Instance.OpenPanel();
        player.Wait(1);
        return player;
    }
}
