namespace SixStreets.Game.Platform;

/// <summary>What a stand-in shows in place of a service's own screen: over every scene, and the game runs on behind it.</summary>
public static class ServicePanel
{
    const double FadeSeconds = 0.3;

    extension(OverlayFrame panel)
    {
        /// <param name="back">What the back key does while the panel is up.</param>
        public void OpenOverGame(Action back)
        {
            Stage.Lasting.Add(panel);
            panel.Active = true;
            panel.Animator.SetTrigger(OverlayFrame.Open);
            Keyboard.BackCatcher = back;
        }

        public void CloseForGood()
        {
            Keyboard.BackCatcher = null;
            panel.Interactable = false;
            panel.Animator.ResetTrigger(OverlayFrame.Open);
            panel.Animator.SetTrigger(OverlayFrame.Close);
            panel.CallLater(FadeSeconds, panel.Destroy);
        }
    }
}
