using Orvane;
using Orvane.IAPStore;

namespace Hollowcrest.Headless;

/// <summary>Shops by taps and typing, as a player does.</summary>
public static class StoreDriver
{
    public const string PaypalButton = "Channels/paypal";
    public const string CardButton = "Channels/credit_card";
    public const string ConfirmButton = "No_Main/OnConfirm";

    private const int ScrollNotches = 30;

    extension(HeadlessGame game)
    {
        /// <summary>From the menu or the store: scrolls to an offer and presses its price.</summary>
        public void ChooseOffer(ProductKeyType product)
        {
            if (!game.IsShowing<IAPStoreUI>())
                game.Choose("Controls/Store");

            var button = game.Find($"Content/{product}/Buy");
            for (var turns = 0; turns < ScrollNotches && !Scenery.CanReach(button); turns++)
            {
                game.Pointer.TurnWheel(Camera.Main!.View.Center, MathF.Sign(Scenery.MiddleOf(button).Y));
                game.AwaitPages();
            }

            game.Choose($"{product}/Buy");
        }

        /// <summary>Taps a field of the card form, such as "Number", and types at the end of its text.</summary>
        public void TypeInto(string field, string text)
        {
            game.Pointer.Tap($"InputField_{field}");
            game.Keyboard.Hit(Key.End);
            game.Keyboard.Type(text);
        }

        /// <summary>From the deposit screen: opens the card form and fills it in, short of confirming.</summary>
        public void FillInCard(string number, string date = "0431")
        {
            game.Choose(CardButton);
            game.TypeInto("Number", number);
            game.TypeInto("Date", date);
            game.TypeInto("CVC", "737");
            game.TypeInto("First", "Hazel");
            game.TypeInto("Last", "Nettle");
            game.TypeInto("Email", "Hazel@Hollow.com");
        }
    }
}
