/*
 * Defines the spin requests of each slot theme. Only the classes built on PaidSpinPacket carry a
 * bet; free spins, cascade steps and bonus games send just the command and the session. A theme's
 * requests follow one another: a paid spin comes first, then its free spins or further steps as
 * the replies allow.
 */
namespace Lumivale.Client.Packet.Sender;

/// <summary>A spin that is paid for. What follows it, free spins included, is played at the bet that the server remembers.</summary>
public abstract class PaidSpinPacket(int cmd) : SessionPacket(cmd)
{
    /// <summary>
    /// As an int it can state at most 2,147,483,647. Player.last_bet_gold is not taken from here
    /// but from the gold that the reply's reward reports as spent.
    /// </summary>
    public required int bet_gold;
}

public sealed class Slot_Zeus_Spin() : PaidSpinPacket(cWebPacketCode.slot_zeus_spin);

/// <summary>
/// Answered with the reels alone; the End request brings the win and the new count.
/// </summary>
public sealed class Slot_Zeus_Freespin_Start() : SessionPacket(cWebPacketCode.slot_zeus_freespin_start);

public sealed class Slot_Zeus_Freespin_End() : SessionPacket(cWebPacketCode.slot_zeus_freespin_end);

public sealed class Slot_Threeseven_Spin() : PaidSpinPacket(cWebPacketCode.slot_threeseven_spin);

public sealed class Slot_Threeseven_Freespin() : SessionPacket(cWebPacketCode.slot_threeseven_freespin);

public sealed class Slot_Cleopatra_Spin() : PaidSpinPacket(cWebPacketCode.slot_cleopatra_spin);

public sealed class Slot_Cleopatra_Freespin() : SessionPacket(cWebPacketCode.slot_cleopatra_freespin);

public sealed class Slot_Aod_Spin() : PaidSpinPacket(cWebPacketCode.slot_aod_spin);

public sealed class Slot_Aod_Freespin() : SessionPacket(cWebPacketCode.slot_aod_freespin);

public sealed class Slot_Candyhouse_Spin() : PaidSpinPacket(cWebPacketCode.slot_candyhouse_spin);

/// <summary>
/// Continues a paid cascade without a new bet. The cascade is over once a reply has no winning
/// line, no jackpot and no scatter odds.
/// </summary>
public sealed class Slot_Candyhouse_Spin_Next() : SessionPacket(cWebPacketCode.slot_candyhouse_spin_next);

public sealed class Slot_Candyhouse_Freespin() : SessionPacket(cWebPacketCode.slot_candyhouse_freespin);

/// <summary>
/// Its reply is handled as using up no free spin, unlike that of Slot_Candyhouse_Freespin.
/// </summary>
public sealed class Slot_Candyhouse_Freespin_Next() : SessionPacket(cWebPacketCode.slot_candyhouse_freespin_next);

public sealed class Slot_Goldrush_Spin() : PaidSpinPacket(cWebPacketCode.slot_goldrush_spin);

public sealed class Slot_Goldrush_Freespin() : SessionPacket(cWebPacketCode.slot_goldrush_freespin);

public sealed class Slot_Rididova_Spin() : PaidSpinPacket(cWebPacketCode.slot_rididova_spin);

public sealed class Slot_Rididova_Freespin_Start() : SessionPacket(cWebPacketCode.slot_rididova_freespin_start);

public sealed class Slot_Rididova_Freespin_End() : SessionPacket(cWebPacketCode.slot_rididova_freespin_end);

public sealed class Slot_Aladin_Spin() : PaidSpinPacket(cWebPacketCode.slot_aladin_spin);

public sealed class Slot_Aladin_Freespin() : SessionPacket(cWebPacketCode.slot_aladin_freespin);

public sealed class Slot_Aladin_Freespin_Select() : SessionPacket(cWebPacketCode.slot_aladin_freespin_select)
{
    /// <summary>
    /// The choice whose reply sets the number of free spins and their bonus.
    /// </summary>
    public required string type;
}

public sealed class Slot_Cats_Spin() : PaidSpinPacket(cWebPacketCode.slot_cats_spin);

public sealed class Slot_Cats_Freespin_Start() : SessionPacket(cWebPacketCode.slot_cats_freespin_start);

public sealed class Slot_Cats_Freespin_End() : SessionPacket(cWebPacketCode.slot_cats_freespin_end);

public sealed class Slot_Cats_Mini_Game() : SessionPacket(cWebPacketCode.slot_cats_mini_game);
