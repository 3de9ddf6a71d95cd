/*
 * Gives burst pieces and praise labels one shared choice between local and world position.
 */
namespace Tilvoro.Exercises.Framework.Effects;

internal static class Placement
{
    public static void PutAt(this SceneObject piece, Vec3 point, bool local)
    {
        if (local)
            piece.LocalPosition = point;
        else
            piece.Position = point;
    }
}
