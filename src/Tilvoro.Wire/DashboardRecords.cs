namespace Tilvoro.Wire;

public sealed class GADashBoardAppprogressReq() : TokenRequest(MsgType.DASHBOARD_GA_APPPROGRESS_REQ)
{
    public string profId = "";
    public string appId = "";
}

public sealed class GADashBoardAppprogressAck() : AckRecord(MsgType.DASHBOARD_GA_APPPROGRESS_ACK)
{
    public long timeSpentLastWeek;
    public long timeSpentLastMonth;
    public long timeSpentCurrentWeek;
    public long timeSpentCurrentMonth;
    public double appProgress;
    public List<int>? completedContents;
    public long lastMetricCreateTime;
    public List<DashBoardFavoriteContent>? favoriteContents;
}

/// <summary>A content that the child finished, and how often.</summary>
public sealed class DashBoardFavoriteContent
{
    public string productId = "";
    public int completedTrials;
    public long masterDataContentId;
}
