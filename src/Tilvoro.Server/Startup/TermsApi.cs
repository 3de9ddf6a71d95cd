/*
 * Keeps the answers to the terms in one table, which Save writes and Recall reads back by the same
 * pair of device and app.
 */
namespace Tilvoro.Server.Startup;

/// <summary>Remembers what was last agreed to on each device, per app.</summary>
internal sealed class TermsApi(Sql sql, TimeProvider clock) : IApi
{
    public void Register(Router router)
    {
        router.On<AcceptTermsInfoReq, AcceptTermsInfoAck>(Recall);
        router.On<AcceptTermsSaveReq, AcceptTermsSaveAck>(Save);
    }

    /// <summary>
    /// The flag for an existing history is the constant true in the row's mapping, so it comes only
    /// from a stored row.
    /// </summary>
    private void Recall(AcceptTermsInfoReq request, AcceptTermsInfoAck ack) =>
        (ack.IsExistHistory, ack.privacyPolicy, ack.termsOfService, ack.dataPrivacy, ack.acceptTm) = sql.First(
            $"""
            SELECT privacy, service, data, accepted FROM terms
            WHERE device = {request.uId} AND app = {request.appIdentificationMid}
            """,
            row => (true, row.GetBoolean(0), row.GetBoolean(1), row.GetBoolean(2), row.GetInt64(3)));

    /// <summary>
    /// Both names are checked before anything is written. The values go in by position, without
    /// column names, so their order has to follow the table's.
    /// </summary>
    private void Save(AcceptTermsSaveReq request, AcceptTermsSaveAck ack)
    {
        Require.Name(request.uId);
        Require.Name(request.appIdentificationMid);
        sql.Execute($"""
            REPLACE INTO terms VALUES ({request.uId}, {request.appIdentificationMid},
                {request.privacyPolicy}, {request.termsOfService}, {request.dataPrivacy}, {clock.Now()})
            """);
    }
}
