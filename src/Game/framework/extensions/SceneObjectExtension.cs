namespace Bonkaro.Game.Framework;

/// <summary>Binds buttons, finds components, and sets single coordinates.</summary>
public static class SceneObjectExtension
{
    /// <summary>
    /// Adds a listener that plays the click sound before the action. Every button of the game is bound this way.
    /// </summary>
    public static void BindEvent(this Button button, Action? action, bool normalEffectAudio = true)
    {
        if (button is null)
        {
            throw new NullReferenceException("BindEvent button is null");
        }

        button.Clicked += () =>
        {
            if (normalEffectAudio)
            {
                AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
            }

            action?.Invoke();
        };
    }

    extension(SceneObject obj)
    {
        /// <summary>Makes the object a button if it is none, and binds it.</summary>
        public void BindEvent(Action? action, bool normalEffectAudio = true) =>
            obj.GetOrAdd<Button>().BindEvent(action, normalEffectAudio);

        /// <summary>A component of the object itself, or of the descendant at a path; the latter's absence is logged.</summary>
        public T? GetCom<T>(string? fullPath = null)
            where T : class
        {
            if (string.IsNullOrEmpty(fullPath))
            {
                return obj.TryGet<T>();
            }

            T? component = obj.Find(fullPath)?.TryGet<T>();
            if (component is null)
            {
                Log.Error($"{obj.Name} not {typeof(T).Name} component!");
            }

            return component;
        }

        /// <summary>Hides by scale, so that the object's timers and per-frame work go on.</summary>
        public void SetHide() => obj.LocalScale = Vector2.Zero;

        public void SetShow() => obj.LocalScale = Vector2.One;

        public void SetShowState(bool state) => obj.LocalScale = state ? Vector2.One : Vector2.Zero;

        public void SetX(float value) => obj.Position = obj.Position.WithX(value);

        public void SetY(float value) => obj.Position = obj.Position.WithY(value);

        public void SetZ(float value) => obj.Z = value;

        public void SetXY(float valueX, float valueY) => obj.Position = new(valueX, valueY);

        public void SetYZ(float valueY, float valueZ)
        {
            obj.Position = obj.Position.WithY(valueY);
            obj.Z = valueZ;
        }

        public void SetXZ(float valueX, float valueZ)
        {
            obj.Position = obj.Position.WithX(valueX);
            obj.Z = valueZ;
        }

        public void SetLocalX(float value) => obj.LocalPosition = obj.LocalPosition.WithX(value);

        public void SetLocalY(float value) => obj.LocalPosition = obj.LocalPosition.WithY(value);

        public void SetLocalPosZ(float value) => obj.LocalZ = value;

        public void SetLocalXY(float valueX, float valueY) => obj.LocalPosition = new(valueX, valueY);

        public void SetLocalYZ(float valueY, float valueZ)
        {
            obj.LocalPosition = obj.LocalPosition.WithY(valueY);
            obj.LocalZ = valueZ;
        }

        public void SetLocalXZ(float valueX, float valueZ)
        {
            obj.LocalPosition = obj.LocalPosition.WithX(valueX);
            obj.LocalZ = valueZ;
        }
    }
}
