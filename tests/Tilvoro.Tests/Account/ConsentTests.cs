/*
 * Walks through the three consent steps of a first start, loses the saving request once, and
 * checks that consent is recorded only after a save succeeds and is not asked for again.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Account;

public sealed class ConsentTests
{
    [IsolatedFact]
    public void A_first_start_asks_for_three_agreements_once_and_survives_a_lost_answer()
    {
        using var app = new TestApp();
        app.RunIntroUntil(() => Find.First<PrivacyPolicyPopup>() is not null);
        foreach (var step in (string[])["Step1", "Step2", "Step3"])
            app.Tap($"{step}/Agree");

        // Taking back the third agreement must disable the start button; the next tap gives it
        // again.
        app.Tap("Step3/Agree");
        Assert.False(Find.Named("Step3/Start")!.Require<Button>().IsInteractable);
        app.Tap("Step3/Agree");

        // Limited to one failure, so the second tap on Start gets through without clearing the
        // fault.
        app.Network.Inject(Fault.NoConnection, request => request.MsgType == (int)new AcceptTermsSaveReq().msgType, times: 1);
        app.Tap("Step3/Start");
        app.Answer("DNS_FAILURE");
        Assert.Equal(0, ConfigPreferences.getInt(CONFIGIDX.PRIVACY_POLICY));

        app.Tap("Step3/Start");
        app.RunUntil(() => app.IsAtTapToStart);
        Assert.Equal("Guest", app.ReachHub().TextOf("Profile/Name"));

        app.StartAgain(static again =>
        {
            again.RunIntroUntil(() => again.IsAtTapToStart || Find.First<PrivacyPolicyPopup>() is not null);
            Assert.True(again.IsAtTapToStart);
            Assert.Equal(1, ProfileManager.Required.ProfileCount);
        });
    }
}
