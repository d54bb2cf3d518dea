/*
 * Queues the steps of each slot game: a spin that carries a bet, and free-spin, follow-up and
 * bonus steps that set none. Every step has its own reply type, so a callback fits only the
 * request it was written for. The queue keeps the order of the calls but does not look at results,
 * so a step that depends on an earlier one should be asked for from that one's callback. For
 * commands that ThemeBook counts as a slot's, AwaitsSlotReply is true from the call until the
 * callback has returned, and so still true inside it.
 */
using Job = Lumivale.Client.cHttpNetworkManager.PacketJob;
using Receiver = Lumivale.Client.Packet.Receiver;
using Sender = Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

public sealed partial class cWebProtocol
{
    /// <summary>
    /// The bet is an int, so it can be at most 2,147,483,647, and it is sent as given; a bet the
    /// server refuses comes back as an error status.
    /// </summary>
    public Job Slot_Zeus_Spin(int bet_gold, Action<Receiver.Slot_Zeus_Spin>? callback) =>
        Send(new Sender.Slot_Zeus_Spin { bet_gold = bet_gold }, callback);

    /// <summary>
    /// Zeus, Rididova and Cats mark free spins with a Start and an End request, while the other
    /// slots ask for them with a Freespin request.
    /// </summary>
    public Job Slot_Zeus_Freespin_Start(Action<Receiver.Slot_Zeus_Freespin_Start>? callback) =>
        Send(new Sender.Slot_Zeus_Freespin_Start(), callback);

    /// <summary>
    /// This is sent even if the Start queued before it failed, so check that reply before calling.
    /// </summary>
    public Job Slot_Zeus_Freespin_End(Action<Receiver.Slot_Zeus_Freespin_End>? callback) =>
        Send(new Sender.Slot_Zeus_Freespin_End(), callback);

    public Job Slot_Threeseven_Spin(int bet_gold, Action<Receiver.Slot_Threeseven_Spin>? callback) =>
        Send(new Sender.Slot_Threeseven_Spin { bet_gold = bet_gold }, callback);

    /// <summary>
    /// Neither the bet nor a spin number is set, so the server must know both from its own record
    /// of the round.
    /// </summary>
    public Job Slot_Threeseven_Freespin(Action<Receiver.Slot_Threeseven_Freespin>? callback) =>
        Send(new Sender.Slot_Threeseven_Freespin(), callback);

    public Job Slot_Cleopatra_Spin(int bet_gold, Action<Receiver.Slot_Cleopatra_Spin>? callback) =>
        Send(new Sender.Slot_Cleopatra_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Cleopatra_Freespin(Action<Receiver.Slot_Cleopatra_Freespin>? callback) =>
        Send(new Sender.Slot_Cleopatra_Freespin(), callback);

    public Job Slot_Aod_Spin(int bet_gold, Action<Receiver.Slot_Aod_Spin>? callback) =>
        Send(new Sender.Slot_Aod_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Aod_Freespin(Action<Receiver.Slot_Aod_Freespin>? callback) => Send(new Sender.Slot_Aod_Freespin(), callback);

    public Job Slot_Candyhouse_Spin(int bet_gold, Action<Receiver.Slot_Candyhouse_Spin>? callback) =>
        Send(new Sender.Slot_Candyhouse_Spin { bet_gold = bet_gold }, callback);

    /// <summary>
    /// Paid and free rounds each have a Next request with a reply type of its own, so the two
    /// cannot share a typed callback.
    /// </summary>
    public Job Slot_Candyhouse_Spin_Next(Action<Receiver.Slot_Candyhouse_Spin_Next>? callback) =>
        Send(new Sender.Slot_Candyhouse_Spin_Next(), callback);

    public Job Slot_Candyhouse_Freespin(Action<Receiver.Slot_Candyhouse_Freespin>? callback) =>
        Send(new Sender.Slot_Candyhouse_Freespin(), callback);

    public Job Slot_Candyhouse_Freespin_Next(Action<Receiver.Slot_Candyhouse_Freespin_Next>? callback) =>
        Send(new Sender.Slot_Candyhouse_Freespin_Next(), callback);

    public Job Slot_Goldrush_Spin(int bet_gold, Action<Receiver.Slot_Goldrush_Spin>? callback) =>
        Send(new Sender.Slot_Goldrush_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Goldrush_Freespin(Action<Receiver.Slot_Goldrush_Freespin>? callback) =>
        Send(new Sender.Slot_Goldrush_Freespin(), callback);

    public Job Slot_Rididova_Spin(int bet_gold, Action<Receiver.Slot_Rididova_Spin>? callback) =>
        Send(new Sender.Slot_Rididova_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Rididova_Freespin_Start(Action<Receiver.Slot_Rididova_Freespin_Start>? callback) =>
        Send(new Sender.Slot_Rididova_Freespin_Start(), callback);

    public Job Slot_Rididova_Freespin_End(Action<Receiver.Slot_Rididova_Freespin_End>? callback) =>
        Send(new Sender.Slot_Rididova_Freespin_End(), callback);

    public Job Slot_Aladin_Spin(int bet_gold, Action<Receiver.Slot_Aladin_Spin>? callback) =>
        Send(new Sender.Slot_Aladin_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Aladin_Freespin(Action<Receiver.Slot_Aladin_Freespin>? callback) =>
        Send(new Sender.Slot_Aladin_Freespin(), callback);

    /// <summary>
    /// The choice travels as the enum member's name, so renaming a member of FREE_SPIN_TYPE changes
    /// what is sent, while renumbering does not. This is the reverse of Get_Time_Reward, which
    /// sends the number.
    /// </summary>
    public Job Slot_Aladin_Freespin_Select(
        cAladdinGameMode.FREE_SPIN_TYPE spin_type, Action<Receiver.Slot_Aladin_Freespin_Select>? callback) =>
        Send(new Sender.Slot_Aladin_Freespin_Select { type = spin_type.ToString() }, callback);

    public Job Slot_Cats_Spin(int bet_gold, Action<Receiver.Slot_Cats_Spin>? callback) =>
        Send(new Sender.Slot_Cats_Spin { bet_gold = bet_gold }, callback);

    public Job Slot_Cats_Freespin_Start(Action<Receiver.Slot_Cats_Freespin_Start>? callback) =>
        Send(new Sender.Slot_Cats_Freespin_Start(), callback);

    public Job Slot_Cats_Freespin_End(Action<Receiver.Slot_Cats_Freespin_End>? callback) =>
        Send(new Sender.Slot_Cats_Freespin_End(), callback);

    /// <summary>
    /// Nothing the player picked is sent, so the outcome can only come from the reply.
    /// </summary>
    public Job Slot_Cats_Mini_Game(Action<Receiver.Slot_Cats_Mini_Game>? callback) =>
        Send(new Sender.Slot_Cats_Mini_Game(), callback);
}
