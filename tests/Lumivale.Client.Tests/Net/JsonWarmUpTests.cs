/*
 * Runs GameJson.Ready on a plain thread, then checks on the test's own thread that the message
 * types still initialise and that a login is still read into Player.
 */
using System.Runtime.CompilerServices;
using Lumivale.Client.Packet.Receiver;
using Lumivale.Client.Packet.Sender;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Tests;

public sealed class JsonWarmUpTests : ConnectedTest
{
    [Fact]
    public void Readying_the_messages_on_a_thread_without_a_host_leaves_them_to_be_made_and_read_on_the_frame_loop_as_before()
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                GameJson.Ready(FirstMoments.Records);
            }
            catch (Exception error)
            {
                // An exception that escaped the thread would end the whole test process, so it is
                // kept and asserted after Join.
                failure = error;
            }
        });
        worker.Start();
        worker.Join();
        Assert.Null(failure);

        // A static initialiser that ran on the worker and failed there, with no host, would leave its type unusable for good.
        var messages = typeof(GameJson).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ResPacketBase)) || type.IsSubclassOf(typeof(SendPacketBase)))
            .Concat(FirstMoments.Records);
        // Throws if the initialiser failed earlier, since the runtime remembers the failure and
        // does not try again; one that has not run yet runs now.
        foreach (var type in messages) RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        SignIn(new { uidx = 7, session = "s", level = 9, time = Noon });
        Assert.Equal((7ul, 9), (Player.uidx, Player.level));
    }
}
