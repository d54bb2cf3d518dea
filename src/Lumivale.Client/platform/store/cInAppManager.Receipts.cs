using System.Text.Json;
using Lumivale.Client.Packet.Receiver;
using Job = Lumivale.Client.cHttpNetworkManager.PacketJob;

namespace Lumivale.Client;

public sealed partial class cInAppManager
{
    public const string INAPP_RECEIPT_SAVE_FILE = "inapp_receipt_save_file";

    const string PackageName = "com.kelvor.lumivale";
    const int ServerFault = (int)Refusal.ServerFault, StorageFault = (int)Refusal.StorageFault;

    readonly List<ReceiptData> receiptDatas = [];

    /// <summary>What the last buyer paid for. Its answer, and not a left-over receipt's, is the one that buyer waits for.</summary>
    ReceiptData? buyersReceipt;

    public enum PurchaseStatus
    {
        S = 0,
        C = 1,
    }

    /// <summary>Set it to have the receipts marked <see cref="PurchaseStatus.C"/> dropped on the next frame.</summary>
    public bool isJobDelete { get; set; }

    /// <summary>Whether something was paid for that the server has not granted yet.</summary>
    public bool HasUndeliveredPurchase => receiptDatas.Exists(receipt => ShopRow(receipt) is not null);

    public bool IsUndelivered(uint shop_ref_no) => PendingReceiptOf(shop_ref_no) is not null;

    /// <summary>At logout, so that the next account gets no receipt of this one's and may buy the same deals.</summary>
    public void ForgetPurchases()
    {
        receiptDatas.Clear();
        listDealConfirm.Clear();
    }

    /// <summary>Sends every pending receipt that is not on its way already. With none, the callback is never called.</summary>
    public void CheckReceipt(Action<bool>? callback)
    {
        var unsent = receiptDatas.FindAll(receipt => !receipt.IsInFlight);
        var awaited = unsent.Find(receipt => receipt == buyersReceipt) ?? unsent.Find(receipt => ShopRow(receipt) is not null);
        buyersReceipt = null;
        foreach (var receipt in unsent) CheckReceiptAOS(receipt, receipt == awaited ? callback : null);
    }

    /// <summary>As <see cref="CheckReceipt"/>, for that product alone.</summary>
    public void CheckReceiptOf(uint shop_ref_no, Action<bool>? callback)
    {
        if (PendingReceiptOf(shop_ref_no) is { IsInFlight: false } receipt) CheckReceiptAOS(receipt, callback);
    }

    public void CheckReceiptAOS(ReceiptData receipt, Action<bool>? callback) => Send(receipt, callback, (row, answer) =>
        cWebProtocol.Instance.Payment_Buy_AOS(
            row.m_ref_no, receipt.order_id, PackageName, row.m_product_code_aos, receipt.receipt, answer));

    public void CheckReceiptIOS(ReceiptData receipt, Action<bool>? callback) =>
        Send(receipt, callback, (row, answer) => cWebProtocol.Instance.Payment_Buy_iOS(row.m_ref_no, receipt.receipt, answer));

    public void AddReceiptAOS(int shop_ref_no, string order_id, string purchaseToken)
    {
        receiptDatas.Add(new ReceiptData { shop_ref_no = shop_ref_no, order_id = order_id, receipt = purchaseToken });
        SaveReceipt();
    }

    public void AddReceiptIOS(int shop_ref_no, string transactionId, string fullReceipt) =>
        AddReceiptAOS(shop_ref_no, "", PayloadOf(fullReceipt));

    /// <summary>Forgets a receipt. The others need no sending here: <see cref="CheckReceipt"/> sends them all together.</summary>
    public void RemoveReceipt(ReceiptData receipt)
    {
        if (receiptDatas.Remove(receipt)) SaveReceipt();
    }

    public void SaveReceipt()
    {
        var list = receiptDatas.ConvertAll(data =>
            new SavedReceipt { product_code = data.shop_ref_no, receipt = data.receipt, order_id = data.order_id });
        cCustomPrefs.SetString(INAPP_RECEIPT_SAVE_FILE, GameJson.Write(new SavedReceipts { list = list }));
    }

    public void LoadReceipt()
    {
        string text = cCustomPrefs.GetString(INAPP_RECEIPT_SAVE_FILE);
        if (string.IsNullOrEmpty(text) || GameJson.TryRead<SavedReceipts>(text)?.list is not { } list) return;
        receiptDatas.Clear();
        receiptDatas.AddRange(list.Select(saved =>
            new ReceiptData { shop_ref_no = saved.product_code, receipt = saved.receipt, order_id = saved.order_id }));
    }

    public bool UpdateList() => false;

    protected override void OnUpdate()
    {
        if (isJobDelete && receiptDatas.RemoveAll(static receipt => receipt.status == PurchaseStatus.C) > 0) SaveReceipt();
        isJobDelete = false;
    }

    ReceiptData? PendingReceiptOf(uint shop_ref_no) => receiptDatas.Find(receipt => receipt.shop_ref_no == shop_ref_no);

    static cDataForm_REF_SHOP? ShopRow(ReceiptData receipt) => cExcelData.Instance.m_ref_shop.Find((uint)receipt.shop_ref_no);

    /// <summary>Whether the server has accepted or refused the purchase, as opposed to failing to look at it.</summary>
    static bool IsVerdict(ResPacketBase reply) => !reply.IsHttpError && reply.status is not (ServerFault or StorageFault);

    static string PayloadOf(string fullReceipt)
    {
        try
        {
            return JsonSerializer.Deserialize<IosReceipt>(fullReceipt)?.Payload ?? fullReceipt;
        }
        catch (JsonException)
        {
            return fullReceipt;
        }
    }

    void Send(ReceiptData receipt, Action<bool>? callback, Func<cDataForm_REF_SHOP, Action<Payment_Buy>, Job> request)
    {
        cPopupManager.Instance.HideNetworkLoading();
        if (ShopRow(receipt) is not { } row) return;
        receipt.job = request(row, reply =>
        {
            receipt.job = null;
            if (IsVerdict(reply)) RemoveReceipt(receipt);
            if (reply.IsSuccess()) cGlobalInfo.Instance.shopInfo.SetShopBuyInfo(row.m_ref_no);
            callback?.Invoke(reply.IsSuccess());
        });
    }

    /// <summary>A purchase that is paid for and that the game server has not judged yet.</summary>
    public sealed class ReceiptData
    {
        public int shop_ref_no;
        public string receipt = "";
        public PurchaseStatus status;
        public string order_id = "";

        internal Job? job;

        public bool IsInFlight => job is { IsFinished: false };
    }

    sealed class SavedReceipts
    {
        public List<SavedReceipt>? list;
    }

    sealed class SavedReceipt
    {
        public int product_code;
        public string receipt = "";
        public string order_id = "";
    }

    sealed record IosReceipt(string? Payload);
}
