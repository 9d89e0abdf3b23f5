namespace SixStreets.Game.Tests;

/// <summary>The steps that the shop's tests share.</summary>
static class Shopping
{
    public static PlimbShopController Premium => PlimbShopController.Instance;

    public static PackageItem RankUpCard(string productId) =>
        Premium.mainRankUpPackageItems.Single(card => card.itemData.productID == productId);

    extension(Player player)
    {
        /// <summary>Taps a price and answers the store, then returns the shop's message and dismisses it.</summary>
        public string Buy(string price, string answer = "Buy")
        {
            player.Tap(price);
            player.Tap($"Store Panel/{answer}");
            return player.ReadMessage();
        }

        public string ReadMessage()
        {
            player.WaitUntil(() => MsgDialogController.Instance.IsFullyOpen);
            string text = Sight.TextOf("Message Dialog/Message");
            player.Tap("Message Dialog/OK");
            player.Wait(0.3);
            return text;
        }

        public void OpenShop(string tab = "")
        {
            player.CloseDialogs();
            MenuUIController.Instance.OpenPanel(MenuPage.Shop, tab);
            player.Wait(0.5);
        }

        public void CloseDialogs()
        {
            player.Wait(0.5);
            OpenDialogs.TopFirst.ToList().ForEach(dialog => dialog.CloseDialog());
            player.Wait(0.3);
        }

        /// <summary>Moves the wall clock on under the running game, and lets the count-downs notice.</summary>
        public void LetHoursPass(int hours)
        {
            player.WallClock.Advance(TimeSpan.FromHours(hours));
            player.Wait(3.2);
        }
    }
}
