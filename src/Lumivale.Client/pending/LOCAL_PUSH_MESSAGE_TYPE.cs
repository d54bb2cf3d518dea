/*
 * Numbers its one push kind 1, so the enum's default 0 names none.
 */
namespace Lumivale.Client;

public enum LOCAL_PUSH_MESSAGE_TYPE { FREE_SLIVER_ROULETTE = 1 }
