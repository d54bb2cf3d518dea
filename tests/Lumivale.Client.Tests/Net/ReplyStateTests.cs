/*
 * Checks the changes that replies make to Player, Session and the counted quests beyond paying out
 * a reward. State is set by hand or by a sign-in, the requests are settled, and the client's state
 * is compared afterwards.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class ReplyStateTests : ConnectedTest
{
    [Fact]
    public void Replies_without_a_reward_still_make_their_own_changes()
    {
        var pending = new RewardList();
        // The spin and level-up replies must leave this very object in place, and the rename
        // further down must clear it.
        Session.SlotReward = pending;
        (Player.level, Player.level_reward_cnt, Player.nick_free_cnt) = (4, 1, 1);

        Protocol.Roulette_Spin_Silver((int)ROULETTE_PAY_TYPE.FREE, null);
        Protocol.Levelup_Reward(false, null);
        Settle();
        Assert.Equal([(QUEST_TYPE.SILVER_ROULETTE_COUNT, 1)], Counted);
        // The count goes from 1 to 4, the player's level, so the reply catches it up and does not
        // merely add one.
        Assert.Equal(4, Player.level_reward_cnt);
        Assert.Same(pending, Session.SlotReward);

        // A new name takes the place of any pending reward, even with none of its own.
        Protocol.Change_Nickname("Nova", null);
        Settle();
        Assert.Equal(("Nova", 0), (Player.name, Player.nick_free_cnt));
        Assert.Null(Session.SlotReward);
    }

    [Fact]
    public void A_login_counts_its_level_as_shown_and_a_registration_keeps_a_large_number()
    {
        SignIn(new { uidx = 7, session = "s", level = 9, time = Noon });
        // The level went from 1 to 9 through a login, which must not pass for a level-up in play.
        Assert.False(Player.IsLevelUp());

        // 4000000000 is above int's largest value, 2147483647, so reading the number as an int
        // would fail here.
        Server.Then(Ok(new { name = "guest_4000000000", uidx = 4000000000u }));
        Protocol.Reg_Id("key", "device", null);
        Settle();
        Assert.Equal((4000000000ul, "guest_4000000000"), (Player.uidx, Player.name));
    }
}
