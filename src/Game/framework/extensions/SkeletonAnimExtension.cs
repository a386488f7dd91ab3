namespace Bonkaro.Game.Framework;

/// <summary>How the game plays skeletons and changes the pictures of their slots.</summary>
public static class SkeletonAnimExtension
{
    public const string TransparentAddress = "OtherNoSpriteAtlas/Transparent.png";

    extension(Skeleton skeleton)
    {
        /// <summary>Starts a clip, some seconds in if asked. A paused skeleton runs again.</summary>
        public Playback SetAnimation(string animationName, bool isLoop = false, float timeState = 0)
        {
            Log.Info("SetAnimation_" + animationName);
            skeleton.Resume();
            return skeleton.Play(animationName, isLoop, timeState);
        }

        /// <summary>Plays the clips one after another, taking each off the caller's list when it has played.</summary>
        public void SetAnimation(List<string> allAnim, Action? finishCb = null)
        {
            if (allAnim.Count == 0)
            {
                finishCb?.Invoke();
                return;
            }

            skeleton.SetAnimation(allAnim[0]).OnComplete(() =>
            {
                allAnim.RemoveAt(0);
                skeleton.SetAnimation(allAnim, finishCb);
            });
        }

        public void Pause() => skeleton.Speed = 0;

        public void Resume() => skeleton.Speed = 1;

        /// <summary>Puts a picture on a slot. The changes to a skeleton's slots add up, and outlast its clips.</summary>
        public void ChangeSkin(string slotName, Sprite showSp)
        {
            Log.Info("ChangeSkin_" + slotName);
            skeleton.SetPicture(slotName, showSp);
        }

        public void ChangeSkin(string slotName, Texture texture) =>
            skeleton.ChangeSkin(slotName, new Sprite(texture.Name, texture));

        /// <summary>Empties a slot, unless the skeleton's object is disabled before the delay is over.</summary>
        public void HideSlot(string slotName, float delay = 0)
        {
            if (delay == 0)
            {
                ResMgr.Require<Sprite>(TransparentAddress, nothing => skeleton.ChangeSkin(slotName, nothing));
            }
            else
            {
                skeleton.StartTimer(() => skeleton.HideSlot(slotName), delay);
            }
        }

        /// <summary>Gives every slot its own picture back.</summary>
        public void ClearCacheSkin() => skeleton.ClearPictures();

        /// <inheritdoc cref="ClearCacheSkin"/>
        public void ResizeSkin() => skeleton.ClearPictures();
    }
}
