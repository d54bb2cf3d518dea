using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

/// <summary>The steps that every purchase shares.</summary>
static class Shopping
{
    extension(Journey game)
    {
        public Journey PayInStore() => game.Click("Sheet/Confirm");

        public Journey SitThroughAd() => game.Click("Sheet/Continue");

        public Journey DismissReward() => game.Click("Popup_RewardResult/Close").UntilGone<cPopupRewardResult>();

        /// <summary>Asserts what the player has, on the server and in the game alike.</summary>
        public Journey Holds(ITEM_TYPE currency, long amount)
        {
            game.UntilAnswered();
            Assert.Equal((amount, amount), (game.Server.Balance(currency), Player.Currency(currency)));
            return game;
        }
    }
}
