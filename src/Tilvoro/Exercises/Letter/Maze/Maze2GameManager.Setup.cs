/*
 * Draws one game at random from the row and lays it out: a category, a map and one of its three
 * routes. Prepare leads, and its order matters: the pools are filled and the marker bitmap is read
 * before MapProblem checks them, and things are placed only once that check has passed. The route,
 * colours and drawing that it leaves in the shared fields are what the play methods of the class
 * work from.
 */
namespace Tilvoro.Exercises.Letter.Maze;

// Dresses the maze from the row. A missing sound or picture is logged and the game goes on; a row or map that cannot be played
// to its end is logged and nothing starts.
public sealed partial class Maze2GameManager
{
    public const int RoutesPerMap = 3;
    public const int ThingsPerCategory = 4;

    private const int ThirdMap = 2;

    /// <summary>
    /// Things of the chosen category; those of the others go to wrongPool. PlaceObject takes its
    /// picks out, so no entry is placed twice.
    /// </summary>
    private readonly List<(Sprite? Picture, string Word, SoundClip? Voice)> correctPool = [];
    private readonly List<(Sprite? Picture, string Word, SoundClip? Voice)> wrongPool = [];

    protected override void Prepare()
    {
        var id = Row.MorvikMazeMid;
        if (MazeRowCheck.RowProblem(Row, mapBmp.Length, mapSprite.Length, mapRoot.Length) is { } rowProblem)
        {
            Refuse($"The maze row {id} cannot be played: {rowProblem}");
            return;
        }

        // Take stops at the four slots of effSound, so further names in the row are ignored, and a
        // slot without a name stays null.
        foreach (var (i, name) in Row.MazeSound.Take(effSound.Length).Index())
            effSound[i] = Sound(name);

        answerIndex = Chance.Range(0, Row.MazeAnswerCount);
        randMap = Chance.Range(0, mapSprite.Length);
        while (MazeRowCheck.IsWithoutFirstMap(id) && randMap == 0)
            randMap = Chance.Range(0, mapSprite.Length);
        (tempMap, tempMapData) = (mapSprite[randMap], mapBmp[randMap]);
        if (randMap == ThirdMap && bgEffect.Length > ThirdMap)
            bgEffect[ThirdMap].Activate();

        // Colours lie in pairs, the dots' first and the footprints' second, chosen by map or by
        // category: index 1 reads entries 2 and 3.
        var colours = MazeRowCheck.IsColouredByMap(id) ? randMap : answerIndex;
        (mazeColor[0], mazeColor[1]) = (Colour.FromHtml(Row.MapColor[2 * colours]), Colour.FromHtml(Row.MapColor[2 * colours + 1]));
        (fennuText, fennuSound) = (Row.MazeWalkSentence[answerIndex], Sound(Row.MazeWalkSentenceAudio[answerIndex]));

        randRoot = Chance.Range(0, RoutesPerMap);
        // Routes are listed map by map: route 1 of map 2 is entry 7, and a text "0,3,5" there
        // becomes the nodes 0, 3 and 5.
        answerString = Row.CorrectLoot[randRoot + RoutesPerMap * randMap].Split(',');
        FillPools(id);

        map1Parent.Sprite = tempMap;
        mapDataManager.GetPixelData(tempMapData);
        if (MazeRowCheck.MapProblem(mapDataManager, answerString, randRoot, correctPool.Count, wrongPool.Count) is { } mapProblem)
        {
            Refuse($"Map {randMap}, route {randRoot} of the maze row {id} cannot be played: {mapProblem}");
            return;
        }

        fennu.Owner.LocalPosition = mapDataManager.GetStartPoint();
        // The division drops the last four digits of the key: 30007 gives node 3.
        foreach (var (key, position) in mapDataManager.GetPoint())
            PlaceObject(key / 10000, position);
        PlaceRouteDrawing();
    }

    private static SoundClip? Sound(string name)
    {
        var clip = name.IsValidText() ? Resources.Load<SoundClip>($"Sounds/{name}") : null;
        if (clip is null)
            Debug.LogError($"{name} is null !");
        return clip;
    }

    /// <summary>
    /// The row lists things in runs of four per category, so entries 4 to 7 belong to category 1.
    /// One without picture or sound still joins its pool.
    /// </summary>
    private void FillPools(int id)
    {
        foreach (var (i, name) in Row.CorrectLootImg.Index())
        {
            var picture = Resources.Load<Sprite>(PicturePath(id, name));
            if (picture is null)
                Debug.LogError($"{name} is null !");
            var thing = (picture, Row.CorrectKeyword[i], Sound(Row.CorrectKeywordAudio[i]));
            (i / ThingsPerCategory == answerIndex ? correctPool : wrongPool).Add(thing);
        }
    }

    private void PlaceObject(int node, Vec2 position)
    {
        // Compares whole entries of the route, so node 1 does not match "12".
        var isOnRoute = answerString.Contains($"{node}");
        var pool = isOnRoute || wrongPool.Count == 0 ? correctPool : wrongPool;
        var pick = Chance.Range(0, pool.Count);
        var (picture, word, voice) = pool[pick];
        pool.RemoveAt(pick);

        var placed = gameObj.Spawn(objectParent);
        placed.LocalPosition = position;
        // Without its picture the token would be a white box; the bare crossing is tapped instead.
        var token = placed.Require<Image>();
        (token.Sprite, token.Alpha) = (picture, picture is null ? 0 : 1);
        var thing = placed.Require<Maze2Object>();
        (thing.Id, thing.Keyword, thing.Clip, thing.OnTouch) = (node, word, voice, OnTouch);
        objectList.Add(thing);
    }

    /// <summary>Beneath everything else on the map, where the route's anchor lies.</summary>
    private void PlaceRouteDrawing()
    {
        // The route number is also the anchor's position in the order in which FindPoint returns
        // them.
        var anchor = mapDataManager.FindPoint(Maze2MapData.AnchorRed, 0, Maze2MapData.Any).Values.ElementAt(randRoot);
        var drawing = pathTemplate.Spawn(map1Parent.Owner);
        drawing.SiblingIndex = 0;
        drawing.LocalPosition = anchor;
        pathObj = drawing.Require<Image>();
        pathObj.Sprite = mapRoot[RoutesPerMap * randMap + randRoot];
        pathObj.UseNativeSize();
    }
}
