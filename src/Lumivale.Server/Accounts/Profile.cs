/*
 * Lets a signed-in player change their own identity and look up friends by social-network id. Each
 * change is checked first and written to the account last, so a refusal leaves the account as it
 * was. Names, login keys and social ids must each belong to one account, which IsSomeoneElse
 * guards by comparing the holder found in the store with the player.
 */
using System.Globalization;

namespace Lumivale.Server;

/// <summary>Who a player is: nickname, picture, login key, the social-network link and the friends found through it.</summary>
sealed class Profile(World world) : IFeature
{
    const int MaxSnsIdLength = 64;

    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        commands.Add<RenameRequest>(cWebPacketCode.change_nickname, Rename);
        commands.Add<KeyRequest>(cWebPacketCode.id_link, LinkKey);
        commands.Add<SnsRequest>(cWebPacketCode.sns_link, LinkSocialNetwork);
        commands.Add<FriendsRequest>(cWebPacketCode.sns_user_list, ListFriends);
        commands.Add<PictureRequest>(cWebPacketCode.profile_change, ChangePicture);
    }

    /// <summary>
    /// The checks that need no store come first. A player who sends their current name is not
    /// refused as a duplicate.
    /// </summary>
    Reply Rename(Player player, RenameRequest request)
    {
        if (!Nickname.IsWellFormed(request.ChangeName)) return Refusal.NameBreaksRule;
        if (tables.mReader.mBadWord.hasBadWord(request.ChangeName)) return Refusal.NameHasBadWord;
        if (IsSomeoneElse(player.Store.FindByName(request.ChangeName), player)) return Refusal.NameTaken;

        player.Account.Name = request.ChangeName;
        return Reply.Done;
    }

    static Reply LinkKey(Player player, KeyRequest request)
    {
        if (!Login.IsValidKey(request.ModifyId)) return Refusal.InvalidValue;
        var hash = Secrets.Hash(request.ModifyId);
        if (IsSomeoneElse(player.Store.FindByLoginHash(hash), player)) return Refusal.LoginKeyTaken;

        // Replaces the hash that sign-in searches by, so the previous key no longer leads to this
        // account. The session hash is left alone.
        player.Account.LoginHash = hash;
        player.Account.IsKeyLinked = true;
        return Reply.Done;
    }

    Reply LinkSocialNetwork(Player player, SnsRequest request)
    {
        var account = player.Account;
        if (request.SnsId.Length is 0 or > MaxSnsIdLength) return Refusal.InvalidValue;

        // The player's own number is how both ends say "not linked".
        if (request.SnsId == NumberOf(account.Id))
        {
            // Unlinking needs no voucher. From here on UserInfo shows the account's number in
            // place of the id.
            account.SnsId = null;
            return Reply.Done;
        }

        // The number of another account stands for that account while it is unlinked, so nobody else may take it.
        var holder = player.Store.FindBySnsId(request.SnsId) ?? AccountNumbered(player.Store, request.SnsId);
        // If account 100007 is unlinked, another player who asks for "100007" is stopped here,
        // through AccountNumbered.
        if (IsSomeoneElse(holder, player)) return Refusal.SocialIdTaken;

        // Only the social network may say whose an id is; otherwise anyone could take the id of a friend who comes later.
        if (Voucher.Check(world.Secret, Voucher.SocialId, request.SnsId) == null) return Refusal.InvalidValue;

        account.SnsId = request.SnsId;
        return Reply.Done;
    }

    /// <summary>
    /// Nulls, repeats and ids without an account drop out, so the answer can be shorter than the
    /// list sent. One board serves all the friends, and the query runs only at ToList.
    /// </summary>
    Reply ListFriends(Player player, FriendsRequest request)
    {
        var board = RankingBoard.Of(player.Store, tables, player.Now);
        var friends = request.SnsIdList.OfType<string>().Distinct().Select(player.Store.FindBySnsId).OfType<Account>();
        var users = friends.Select(friend => UserInfo.Of(friend, board.StandingOf(friend.Id), tables));
        return Reply.With(new { user_list = users.ToList() });
    }

    Reply ChangePicture(Player player, PictureRequest request)
    {
        // Keeps the account's picture a number that exists in the profile table.
        if (tables.m_ref_profile.Find(request.ProfileRefNo) == null) return Refusal.UnknownPicture;

        player.Account.Picture = request.ProfileRefNo;
        return Reply.Done;
    }

    /// <summary>
    /// Only the exact form that NumberOf writes counts as an account number: "007" parses as 7 but
    /// is not equal to "7", so it gives null. Signs and spaces already fail to parse.
    /// </summary>
    static Account? AccountNumbered(Store store, string text) =>
        uint.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && text == NumberOf(id)
            ? store.FindAccount(id)
            : null;

    static string NumberOf(uint id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// No holder means that the value is free, and the player's own value may be sent again without
    /// a refusal.
    /// </summary>
    static bool IsSomeoneElse(Account? holder, Player player) => holder != null && holder.Id != player.Account.Id;

    sealed record RenameRequest(string ChangeName);

    sealed record KeyRequest(string ModifyId);

    sealed record SnsRequest(string SnsId);

    sealed record FriendsRequest(string?[] SnsIdList);

    sealed record PictureRequest(uint ProfileRefNo);
}
