/*
 * Stores gifts and invitations, and moves a gift from waiting to applied by filling in its
 * applied_at. Accepting an invitation ties the two together: one transaction records the pair of
 * inviter and friend and adds the inviter's gift, through the same insert AddGiftAsync uses.
 * Writes open their connection first, then take _writeGate, and let it go in a finally block;
 * reads go without the gate.
 */
using System.Data.Common;
using System.Globalization;
using System.Text;

namespace Emberkite.Server.Storage;

// Gifts and invitations: rows beside the accounts, written under the same gate as every other write.
public sealed partial class SqlGameStore
{
    /// <summary>
    /// A gift drops out of this list once MarkGiftsAppliedAsync stamps it. Sorting goes by
    /// position, not created_at, because two gifts can share a millisecond. With nothing waiting
    /// the list is empty.
    /// </summary>
    public async Task<IReadOnlyList<StoredGift>> GetWaitingGiftsAsync(string userId, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        await using var command = Command(connection, null,
            "SELECT uuid, type, content FROM gifts WHERE user_id = @id AND applied_at IS NULL ORDER BY position",
            ("@id", userId));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        var gifts = new List<StoredGift>();
        while (await reader.ReadAsync(cancellationToken)) gifts.Add(new StoredGift(reader.GetString(0), reader.GetString(1), reader.GetString(2)));
        return gifts;
    }

    public async Task<bool> MarkGiftsAppliedAsync(string userId, IReadOnlyCollection<string> uuids, CancellationToken cancellationToken)
    {
        // Duplicates go first because success is judged by comparing changed rows with this count:
        // the uuids a, b, a change two rows and would fall short of three.
        var distinct = uuids.Distinct(StringComparer.Ordinal).ToList();
        // Nothing to mark counts as success, and this keeps an empty IN list out of the SQL below.
        if (distinct.Count == 0) return true;
        var now = Now();
        await using var connection = await _open(cancellationToken);
        // The wait stays outside the try: when it is cancelled the gate was not taken, so the
        // finally block must not release it.
        await EnterWriteAsync(cancellationToken);
        try
        {
            // One gift, as the game marks them: a single statement is all or none on its own.
            if (distinct.Count == 1)
            {
                return await ExecuteAsync(connection, null,
                    "UPDATE gifts SET applied_at = @now WHERE user_id = @id AND applied_at IS NULL AND uuid = @u0",
                    cancellationToken, ("@now", now), ("@id", userId), ("@u0", distinct[0])) == 1;
            }
            // All or none: the update counts the rows it changed, and anything short of every uuid rolls back.
            await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
            var names = new StringBuilder();
            var parameters = new List<(string, object?)> { ("@id", userId), ("@now", now) };
            for (var i = 0; i < distinct.Count; i++)
            {
                var name = "@u" + i.ToString(CultureInfo.InvariantCulture);
                names.Append(i == 0 ? "" : ", ").Append(name);
                parameters.Add((name, distinct[i]));
            }
            var updated = await ExecuteAsync(connection, transaction,
                $"UPDATE gifts SET applied_at = @now WHERE user_id = @id AND applied_at IS NULL AND uuid IN ({names})",
                cancellationToken, [.. parameters]);
            // Three uuids of which one is already applied change two rows, so the update is undone
            // and the other two gifts stay waiting.
            if (updated != distinct.Count)
            {
                await transaction.RollbackAsync(cancellationToken);
                return false;
            }
            await transaction.CommitAsync(cancellationToken);
            return true;
        }
        finally
        {
            _writeGate?.Release();
        }
    }

    public async Task<string> AddGiftAsync(string userId, string type, string contentJson, CancellationToken cancellationToken)
    {
        var uuid = Guid.NewGuid().ToString("D");
        await using var connection = await _open(cancellationToken);
        await EnterWriteAsync(cancellationToken);
        try
        {
            // The position is worked out inside the insert over the gifts of all accounts: after a
            // highest position of 7 the new gift gets 8, and in an empty table it gets 1.
            await InsertGiftAsync(connection, null, uuid, userId, type, contentJson, Now(), cancellationToken);
            return uuid;
        }
        finally
        {
            _writeGate?.Release();
        }
    }

    public async Task AddInviteAsync(string inviterId, string code, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        await WriteAsync(connection, "INSERT INTO invites (code, inviter_id, created_at) VALUES (@code, @id, @now)",
            cancellationToken, ("@code", code), ("@id", inviterId), ("@now", Now()));
    }

    public async Task<InviteOutcome> AcceptInviteAsync(string inviteeId, string code, string giftType, string giftContentJson, CancellationToken cancellationToken)
    {
        var now = Now();
        await using var connection = await _open(cancellationToken);
        // The code's inviter is read before the gate: an invitation never changes once made, so only the
        // pair and the gift need the one writer.
        var inviter = (string?)await ScalarAsync(connection, null,
            "SELECT inviter_id FROM invites WHERE code = @code", cancellationToken, ("@code", code));
        if (inviter is null) return InviteOutcome.UnknownCode;
        if (inviter == inviteeId) return InviteOutcome.OwnInvitation;
        await EnterWriteAsync(cancellationToken);
        try
        {
            await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
            // The primary key on inviter and invitee decides: a second accept, even with another
            // code of the same inviter, inserts no row and gives 0.
            var recorded = await ExecuteAsync(connection, transaction,
                "INSERT INTO invite_acceptances (inviter_id, invitee_id, code, accepted_at) VALUES (@inviter, @invitee, @code, @now) ON CONFLICT (inviter_id, invitee_id) DO NOTHING",
                cancellationToken, ("@inviter", inviter), ("@invitee", inviteeId), ("@code", code), ("@now", now));
            // Returning without a commit is enough, since disposing the transaction ends it and no
            // row was inserted.
            if (recorded == 0) return InviteOutcome.AlreadyAccepted;
            await InsertGiftAsync(connection, transaction, Guid.NewGuid().ToString("D"), inviter, giftType, giftContentJson, now, cancellationToken);
            await transaction.CommitAsync(cancellationToken);
            return InviteOutcome.Accepted;
        }
        finally
        {
            // The transaction is scoped to the try block, so it is disposed before the next writer
            // gets in.
            _writeGate?.Release();
        }
    }

    /// <summary>
    /// Returns at once when there is no gate. After a normal return the caller owes one release,
    /// which its null-conditional Release call matches.
    /// </summary>
    private async Task EnterWriteAsync(CancellationToken cancellationToken)
    {
        if (_writeGate is not null) await _writeGate.WaitAsync(cancellationToken);
    }

    // The next position after every gift so far; the write gate (or the unique index) keeps two apart.
    private static Task<int> InsertGiftAsync(DbConnection connection, DbTransaction? transaction, string uuid, string userId,
        string type, string contentJson, long now, CancellationToken cancellationToken) =>
        ExecuteAsync(connection, transaction,
            "INSERT INTO gifts (uuid, user_id, position, type, content, created_at, applied_at) "
            + "SELECT @uuid, @id, COALESCE(MAX(position), 0) + 1, @type, @content, @now, NULL FROM gifts",
            cancellationToken, ("@uuid", uuid), ("@id", userId), ("@type", type), ("@content", contentJson), ("@now", now));
}
