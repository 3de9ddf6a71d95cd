/*
 * Checks the rules for a parent's profiles: how many there may be, what they may contain and who
 * may reach them. Two families of messages work on the same profiles, one signed with an access
 * token and one with a session, and they differ in what they allow. NewParent already leaves one
 * profile behind, so counts and lists start from one and not from zero. Parent.Signs adds the
 * credential, and a test that needs a refusal swaps the signer or leaves the signature out.
 */
using Tilvoro.Content.Tables;

namespace Tilvoro.Server.Tests;

public class ProfileTests : ServerTest
{
    [Fact]
    public async Task ProfilesAreMadeEditedAndDeletedBetweenOneAndTheContentsLimit()
    {
        // The limit is read from the content as text. With the profile NewParent made, Mia is the
        // second and the next one is refused.
        PackContent(new MasterInfoConstantValue { ConstantValueMid = "profile_create_limited_online", ConstantText = "2" });
        var parent = await NewParent();
        var create = parent.Signs(new GAProfileCreateReq { profName = "Mia", birthYear = 2021, gender = 1, avatar = 4 });
        var mia = (await Ask<GAProfileCreateAck>(create)).profile!;
        await Expect(PROFILE_MAX_COUNT, create);

        // Separates the two times, so the list must show updateTm exactly 1000 ms after createTm.
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Do(parent.Signs(
            new GAProfileEditReq { profId = mia.profId, profName = "Milo", avatar = 3, birthYear = 2022, gender = 2 }));
        await Do(parent.Signs(new GAProfileDeleteReq { profId = parent.Child }));
        // With the first child gone, Mia is the last profile, and this message may not delete it.
        await Expect(SYS_NOT_ALLOWED, parent.Signs(new GAProfileDeleteReq { profId = mia.profId }));

        Assert.Equal(
            $$"""{"msgType":1322,"errCode":0,"profiles":[{"profId":"{{mia.profId}}","profName":"Milo","birthYear":2022"""
            + $$""","gender":2,"avatar":3,"createTm":{{mia.createTm}},"updateTm":{{mia.createTm + 1000}}}]}""",
            await Post(RecordJson.Write(parent.Signs(new GAProfileListReq()))));
    }

    /// <summary>
    /// The plain messages take their id and times from the server, here both now, while the embed
    /// ones keep the device's p1, 100 and 200.
    /// </summary>
    [Fact]
    public async Task CreateAndEditTakeTheDevicesIdAndTimesWhenItSendsThem()
    {
        var parent = await NewParent();
        var now = Clock.Now.ToUnixTimeMilliseconds();
        var plain = (await Ask<ProfileCreateAck>(parent.Signs(new ProfileCreateReq { profName = "Mia" }))).profile!;
        await Do(parent.Signs(new ProfileEditReq { profId = plain.profId, profName = "Milo" }));
        await Do(parent.Signs(new embed_ProfileCreateReq { profId = "p1", profName = "Bo", createTm = 100 }));
        await Do(parent.Signs(new embed_ProfileEditReq { profId = "p1", profName = "Bea", updateTm = 200 }));
        await Expect(SYS_ALREADY_EXIST, parent.Signs(new embed_ProfileCreateReq { profId = "p1", profName = "Twin" }));

        // Skip(1) passes over the profile that came with the account.
        Assert.Equal(
            [(plain.profId, "Milo", now, now), ("p1", "Bea", 100, 200)],
            (await ProfilesOf(parent)).Skip(1).Select(child => (child.profId, child.profName, child.createTm, child.updateTm)));
    }

    [Fact]
    public async Task WhatWouldBreakADevicesProfileFileIsRefused()
    {
        var parent = await NewParent();
        // Path parts, semicolons and line breaks are refused, whether they stand in the id or in
        // the name.
        foreach (var (id, name) in new[] { ("../p1", "Mia"), ("p;1", "Mia"), ("p1", "Mia;2019"), ("p1", "Mia\n") })
        {
            await Expect(PLATFORM_INPUT_INVALID_FORMAT, parent.Signs(new embed_ProfileCreateReq { profId = id, profName = name }));
        }
    }

    [Fact]
    public async Task ADeviceMayDeleteTheLastProfileYetTheOnlineEditionStillFindsOne()
    {
        var parent = await NewParent();
        await Do(parent.Signs(new embed_ProfileDeleteReq { profId = parent.Child }));

        // The order matters: the session's list must still be empty here, because a profile is
        // there once the token's list below has been asked for.
        Assert.Equal(
            """{"msgType":1304,"errCode":0,"profiles":[]}""", await Post(RecordJson.Write(parent.Signs(new ProfileListReq()))));
        Assert.Single((await Ask<GAProfileListAck>(parent.Signs(new GAProfileListReq()))).profiles!);
    }

    [Fact]
    public async Task NoMessageReachesAnotherAccountsProfile()
    {
        var (parent, stranger) = (await NewParent(), await NewParent("bo@example.org"));
        var child = parent.Child;
        // Each request is signed correctly by the stranger, so the refusal is due to the profile
        // alone. The merge is tried in both directions, and in the last entry one foreign id
        // beside the stranger's own is enough to refuse the whole request.
        RequestRecord[] attempts =
        [
            stranger.Signs(new GAProfileEditReq { profId = child, profName = "Mine" }),
            stranger.Signs(new GAProfileDeleteReq { profId = child }),
            stranger.Signs(new GATilvoMorvikListAllReq { profId = child }),
            stranger.Signs(new GATilvoMorvikCompleteExerciseReq { profId = child }),
            stranger.Signs(new GATilvoMorvikCompleteLessonReq { profId = child }),
            stranger.Signs(new GADashBoardAppprogressReq { profId = child }),
            stranger.Signs(new ProfileEditReq { profId = child, profName = "Mine" }),
            stranger.Signs(new ProfileDeleteReq { profId = child }),
            stranger.Signs(new TilvoMorvikListAllReq { profId = child }),
            stranger.Signs(new embed_ProfileDataMergeReq { fromProfId = child, toProfId = stranger.Child }),
            stranger.Signs(new embed_ProfileDataMergeReq { fromProfId = stranger.Child, toProfId = child }),
            stranger.Signs(new embed_ProfileDataMergeLocalReq { profId = child }),
            stranger.Signs(new embed_BooksListFavoritesExReq { profIds = [stranger.Child, child] }),
        ];

        foreach (var attempt in attempts)
        {
            // The answer is that of a missing profile, so it does not reveal that the id exists.
            await Expect(PROFILE_NOT_FOUND, attempt);
        }

        // A valid session together with another account's id is refused as well.
        await Expect(SYS_TOKEN_INVALID, new ProfileListReq { session = stranger.Session, logAccId = parent.Id });
    }

    [Fact]
    public async Task EveryTokenOrSessionMessageButTheStoresNeedsItsCredential()
    {
        // The requests go out unsigned. Because the list comes from WireShapeTests, a message
        // added there is tested here too.
        foreach (var request in WireShapeTests.Sent<TokenRequest>().Where(one => one is not GABucketAssetSignedURLReq))
        {
            await Expect(PLATFORM_UNAUTHORIZED, request);
        }

        foreach (var request in WireShapeTests.Sent<SessionRequest>())
        {
            await Expect(SYS_SESSION_REQUIRED, request);
        }
    }
}
