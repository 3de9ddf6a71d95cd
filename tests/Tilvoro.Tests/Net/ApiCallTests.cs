/*
 * Checks the calls of WebServerManager by their callback results, by the message boxes they leave,
 * and by the request bodies that go out. Answer turns a callback into a return value, while
 * Host.Network.Inject puts a fault or a fixed reply in place of the server's own answer. Accounts
 * and sessions are made through Server.BackOffice and stored in shared global state, from which
 * the calls take their credentials, so that state has to be set before a call is made.
 */
using Tilvoro.Authoring.Database;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

public sealed class ApiCallTests : NetTest
{
    private static WebServerManager Api => WebServerManager.Instance;

    [IsolatedFact]
    public void ProfileCallsAndTheOptionSaveReportTrueOnlyWhenTheServerAgrees()
    {
        var accountId = Server.BackOffice.AddAccount("dad@example.com", "a long password");
        CommonGlobalStateData.sessionSet.SaveSession(Server.BackOffice.OpenSession(accountId), accountId);
        var kid = new ProfileInfo(Answer<ProfileListAck>(Api.ProfileList).profiles!.Single());
        // Each call is wrapped to take only its callback, so that one loop can treat them alike.
        // Their order matters: the profile is deleted only after it has been edited.
        Action<Action<bool>>[] calls =
        [
            done => Api.ProfileCreate(kid, done),
            done => Api.ProfileEdit(kid, done),
            done => Api.ProfileDelete(kid, done),
            done => Api.SaveOptionData("", done),
        ];

        foreach (var call in calls)
        {
            // The refusal is used up by one request, so the same call made again below reaches the
            // server and succeeds.
            Host.Network.Inject(Fault.ErrorCode((int)ErrCode.PROFILE_MAX_COUNT), times: 1);
            Assert.False(Answer(call));
            ExpectBox("PROFILE_MAX_COUNT");
            MessageBoxPopup.ClickYesButton();

            Assert.True(Answer(call));
            Assert.False(MessageBoxPopup.IsShowing || SceneLoader.IsLoaded(LoadingPopup.sceneName));
        }

        // Of three profiles two come back: the upper-case DEMO-PROFILE-3 is left out and the
        // lower-case one stays, so the ids are compared with regard to case.
        Host.Network.Inject(Fault.Reply("""{"errCode":0,"profiles":[{"profId":"b"},{"profId":"DEMO-PROFILE-3"},{"profId":"demo-profile-3"}]}"""));
        Assert.Equal(["b", "demo-profile-3"], Answer<ProfileListAck>(Api.ProfileList).profiles!.Select(profile => profile.profId));
    }

    [IsolatedFact]
    public void TheTermsAreRememberedAndAFailedQueryRestarts()
    {
        Assert.False(Answer<AcceptTermsInfoAck>(Api.AcceptTermsInfo).IsExistHistory);
        Assert.True(Answer<bool>(done => Api.AcceptTermsSave(privacy: true, terms: true, data: false, done)));
        Assert.True(
            Answer<AcceptTermsInfoAck>(Api.AcceptTermsInfo) is { IsExistHistory: true, privacyPolicy: true, dataPrivacy: false });

        // No number of times is given, so the timeout meets both the save and the query after it.
        // The save reports false behind a box that can be dismissed; the query never calls back
        // and ends in the restart box.
        Host.Network.Inject(Fault.Timeout);
        Assert.False(Answer<bool>(done => Api.AcceptTermsSave(true, true, true, done)));
        MessageBoxPopup.ClickYesButton();
        Api.AcceptTermsInfo(_ => Assert.Fail("There is no answer to go on with."));
        ExpectRestartBox("DNS_FAILURE");
    }

    [IsolatedFact]
    public void TheCompanionLoginSurvivesTheAccountInitialisation()
    {
        var login = Server.BackOffice.LogIn(Server.BackOffice.AddAccount("mum@example.com", "a long password"), "companion");
        var handOver = new KidsAppsMessage
        {
            authentication = new()
            {
                accountId = login.accountId,
                deviceId = "companion",
                refreshToken = "wrong"
            }
        };
        bool? outcome = null;
        Api.FrendoLoginCheck(handOver, result => outcome = result);
        Host.RunUntil(() => MessageBoxPopup.IsShowing);
        MessageBoxPopup.ClickYesButton();
        // The outcome is nullable because Assert.False also fails on null, so this proves that the
        // callback ran and did not merely stay silent.
        Assert.False(outcome);

        handOver.authentication.refreshToken = login.refreshToken;
        Assert.True(Answer<bool>(done => Api.FrendoLoginCheck(handOver, done)));
        Assert.True(Answer<bool>(done => AccountManager.Instance.Initialize((isSignedIn, _) => done(isSignedIn))));

        Assert.Equal(login.accountId, CommonDataCollectionManager.AccID);
        Assert.StartsWith("V2_", CommonDataCollectionManager.SessioniD);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherReporterGetsBackTheProgressThatItReported(bool overSession)
    {
        // Content 1201 belongs to lesson 12, and lesson 12 to topic 2, which is the subjectID set
        // below. The ids in the reports have to agree with these rows.
        File.WriteAllBytes($"{StoreFolder}/master_data_prod.bytes", DatabaseWriter.Write(
        [
            new MasterInfoMorvikLesson { MorvikLessonMid = 12, MorvikTopicMid = 2 },
            new MasterInfoContent { ContentMid = 1201, LessonIdex = 12, ContentTypeMid = 33, ContentOpen = 1 },
        ]));
        var accountId = SignIn().accountId;
        Assert.True(Answer<bool>(done => ProfileManager.Required.OnInitialize(() => done(true), () => done(false))));
        GlobalStateData.subjectID = 2;
        // The saved session and the event structure choose the second way of reporting. Both ways
        // must lead to the same lesson list at the end.
        if (overSession)
        {
            CommonGlobalStateData.sessionSet.SaveSession(Server.BackOffice.OpenSession(accountId), accountId);
            Api.morvikEventStructure = new MorvikEventStructure();
        }

        Assert.NotNull(Answer<AckRecord?>(done => Api.CompleteExercise(1201, done)));
        Assert.NotNull(Answer<AckRecord?>(done => Api.CompleteLesson(12, 3, null, done)));

        var lesson = Answer<LessonListsAck>(Api.LessonList).lessons2!.Single();
        Assert.Equal((12, 3, 1201L), (lesson.lessonId, lesson.scoreStar, lesson.exerciseIds!.Single()));
    }

    [IsolatedFact]
    public void CompletionsCarryTheirOwnKindOfIdAndFailWithoutAMessage()
    {
        (CommonGlobalStateData.accessToken, GlobalStateData.subjectID) = ("token", 2);
        // The first id is too large for 32 bits, so a narrowing anywhere on its way would show in
        // the body. The last argument, 17, is the other id: the exercise report carries 5000000000
        // and the lesson report 17.
        CommonGlobalStateData.exerciseInfo = new ExerciseInfo(5_000_000_000, ExerciseType.morvik_counting, 17);
        Host.Network.Inject(Fault.ErrorCode((int)ErrCode.PROFILE_NOT_FOUND), times: 1);
        // The two replies are used in the order of injection: the error meets the exercise report,
        // and code 0 lets the lesson report succeed.
        Host.Network.Inject(Fault.ErrorCode(0), times: 1);

        Assert.Null(Answer<AckRecord?>(done => Api.CompleteExercise(5_000_000_000, done)));
        Assert.NotNull(Answer<AckRecord?>(done => Api.CompleteLesson(12, 3, null, done)));

        Assert.False(MessageBoxPopup.IsShowing);
        Assert.Equal(
            [
                """{"msgType":2417,"accessToken":"token","accountType":1,"profId":"","exerciseId":5000000000,"dateTime":0}""",
                """{"msgType":2419,"accessToken":"token","accountType":1,"profId":"","topicMid":2,"lessonId":12,"scoreStar":3,"exerciseId":17,"dateTime":0}""",
            ],
            Host.Network.Sent.Select(request => request.Body));
    }
}
