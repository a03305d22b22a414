namespace Carvona.Game.Level;

public sealed partial class MainCamera
{
    /// <summary>One fade towards a camera.</summary>
    public readonly record struct Blender(Camera? Camera, float FadeDuration, float FadeStartTime, Blender.FadeCurve Curve)
    {
        public enum FadeCurve { Linear, EaseIn, EaseOut, Smooth }

        private float Weight
        {
            get
            {
                var done = FadeDuration <= 0 ? 1 : Scalar.Clamp01((Time.Now - FadeStartTime) / FadeDuration);
                var left = 1 - done;
                return Curve switch
                {
                    FadeCurve.EaseIn => done * done,
                    FadeCurve.EaseOut => 1 - left * left,
                    FadeCurve.Smooth => done * done / (done * done + left * left),
                    _ => done,
                };
            }
        }

        /// <summary>Pulls the view from where it is towards the camera, and tells whether it has arrived.</summary>
        internal bool Step(Camera? view, SceneObject rig)
        {
            if (!Camera.Exists() || !view.Exists())
                return false;

            // A following camera hangs on the moving ride, and its own late hook may not have run yet.
            if (Camera.Get<FollowingCamera>() is { IsLive: true } follower)
                follower.Aim();

            var weight = Weight;
            rig.Position = Vector3.Lerp(rig.Position, Camera.Object.Position, weight);
            rig.Rotation = Quaternion.Blend(rig.Rotation, Camera.Object.Rotation, weight);
            view.FieldOfView = Scalar.Lerp(view.FieldOfView, Camera.FieldOfView, weight);
            view.ProjectionShift = Vector2.Lerp(view.ProjectionShift, Camera.ProjectionShift, weight);
            return weight == 1;
        }
    }
}
