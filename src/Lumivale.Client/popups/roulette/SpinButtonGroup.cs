namespace Lumivale.Client;

/// <summary>The faces of a roulette's spin button, one for each way to pay.</summary>
public sealed class SpinButtonGroup
{
    public readonly ValueButton cash = new(), disable = new();
    public Node free = null!, ticket = null!;

    public void SetActive(ROULETTE_PAY_TYPE payType)
    {
        free.Active = payType == ROULETTE_PAY_TYPE.FREE;
        ticket.Active = payType == ROULETTE_PAY_TYPE.TICKET;
        cash.SetActive(payType == ROULETTE_PAY_TYPE.CASH);
        disable.SetActive(payType == ROULETTE_PAY_TYPE.CANT_SPIN);
    }

    /// <summary>A face with a price, which only one of the wheels has.</summary>
    public sealed class ValueButton
    {
        public Node? anchor;
        public Label? text_value;

        public void SetActive(bool active) => anchor?.Active = active;
    }
}
