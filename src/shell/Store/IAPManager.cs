using static NetWork.ChargeMallResponse;

namespace Orvane;

public delegate void OnPurchaseCompleteCallback(ProductKeyType productKeyType);

public delegate void OnPurchaseModuleInittedCallback();

/// <summary>
/// The catalogue of products, and the bridge to the payment side: it hands a purchase over and announces it once it
/// is paid. The offers grant the goods.
/// </summary>
public sealed class IAPManager
{
    private const float SubscribeDelay = 1;

    private static readonly Dictionary<int, ProudctData> products = new ProudctData[]
    {
        new(ProductKeyType.NoAds, 5, 0, "0"),
        new(ProductKeyType.StarterPack, 10, 500, "1"),
        new(ProductKeyType.PowerUpsPack, 20, 0, "2"),
        new(ProductKeyType.GoldSmall1, 5, 500, "9"),
        new(ProductKeyType.GoldSmall2, 10, 1000, "8"),
        new(ProductKeyType.GoldSmall3, 20, 2000, "7"),
        new(ProductKeyType.GoldMedium4, 50, 5000, "6"),
        new(ProductKeyType.GoldMedium5, 100, 10000, "5"),
        new(ProductKeyType.GoldBig6, 200, 20000, "4"),
        new(ProductKeyType.GoldBig7, 500, 50000, "3"),
    }.ToDictionary(product => product.index);

    public static event OnPurchaseCompleteCallback? OnPurchaseComplete;

    public static IAPManager? Instance { get; private set; }

    /// <summary>A key that is not in the catalogue stands for the smallest pack of coins.</summary>
    public static ProudctData GetProduct(ProductKeyType key) =>
        products.GetValueOrDefault((int)key) ?? products[(int)ProductKeyType.GoldSmall1];

    public static void BuyProduct(ProductKeyType key) => CustomBuyProduct(key);

    public static void CustomBuyProduct(ProductKeyType key)
    {
        var product = GetProduct(key);
        DepositInfoUI.Instance!.Show(new Commodity
        {
            id = product.index,
            amount = product.amount,
            extra_items = new() { ["2"] = product.coinCount },
            posision = product.index,
            productId = product.productId,
        });
    }

    /// <summary>The catalogue needs no loading, so the callback runs at once.</summary>
    public static void SubscribeOnPurchaseModuleInitted(OnPurchaseModuleInittedCallback? callback) => callback?.Invoke();

    public void Init(SceneObject initObject, IAPSettings settings)
    {
        Instance = this;
        Tween.DelayedCall(SubscribeDelay, SubscribeToCharges, unscaledTime: true);
    }

    public void OnChargeSuccess(Commodity commodity)
    {
        Log.Info($"IAPManager OnChargeSuccess product Index = {commodity.id}");
        OnPurchaseComplete?.Invoke((ProductKeyType)commodity.id);
    }

    public void OnChargeFailed(Commodity commodity) =>
        Log.Info($"IAPManager OnChargeFailed product Index = {commodity.id}");

    private void SubscribeToCharges()
    {
        // The payment side comes with the game scene, which a slow machine may still be loading.
        if (FunctionDefine.Instance is not { } payments)
        {
            Tween.NextFrame(SubscribeToCharges, unscaledTime: true);
            return;
        }

        payments.chargeSuccessCallBackParams1 -= OnChargeSuccess;
        payments.chargeFailCallBackParams1 -= OnChargeFailed;
        payments.chargeSuccessCallBackParams1 += OnChargeSuccess;
        payments.chargeFailCallBackParams1 += OnChargeFailed;
    }

    /// <summary>What the payment side is told about a product.</summary>
    public sealed class ProudctData(ProductKeyType key, double amount, int coinCount, string productId)
    {
        public readonly int index = (int)key;

        /// <summary>The price in dollars.</summary>
        public readonly double amount = amount;

        public readonly int coinCount = coinCount;
        public readonly string productId = productId;
    }
}
