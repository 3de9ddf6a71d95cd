namespace Tilvoro.Exercises.Number.DinoBus;

public sealed partial class NumbersDinoGameManager
{
    /// <summary>Where an object stands, turned and sized: a dino's place inside the fence.</summary>
    public readonly record struct TransformStruct(Vec3 pos, Rotation rot, Vec3 scale)
    {
        public TransformStruct(SceneObject model) : this(model.Position, model.Rotation, model.LocalScale)
        {
        }

        /// <summary>Puts the object here; a dino also takes this as the place its drag goes back to.</summary>
        public void CopyTo(SceneObject target)
        {
            (target.Position, target.Rotation, target.LocalScale) = (pos, rot, scale);
            if (target.Get<CharacterReferenceFinder>()?.DragHandler is { } handler)
                handler.OriginPosition = pos;
        }
    }
}
