namespace Nimbo.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The status lines of one kind of advert. The network is in an input field, so that it can be copied.</summary>
    private sealed class AdFormat(AdKind type, Label adReadyInfo, Label adStatus, TextField lastAdNetwork)
    {
        private bool wasShown, completeCalled;

        public void OnLoaded() => adReadyInfo.Text = "Ready";

        public void OnLoadFailed(string message) => adReadyInfo.Text = "Failed: " + message;

        public void OnShown() => (wasShown, completeCalled, adStatus.Text) = (true, false, "Visible");

        public void OnShown(AdImpression impression)
        {
            OnShown();
            UpdateLastNetwork(impression.Source);
        }

        public void OnShowFailed(string message) => (wasShown, adStatus.Text) = (false, "Show failed: " + message);

        public void OnClick() => adStatus.Text = "Clicked";

        public void OnCompleted() => (completeCalled, adStatus.Text) = (true, "Completed");

        /// <summary>A refused advert closes too, and must not take the credit for the one before it.</summary>
        public void OnClosed()
        {
            if (type == AdKind.Rewarded) adStatus.Text = completeCalled ? "Reward received" : "Reward failed";
            else if (wasShown) adStatus.Text = "Completed";
            wasShown = completeCalled = false;
        }

        public void UpdateLastNetwork(string? network) =>
            lastAdNetwork.Text = string.IsNullOrEmpty(network) ? $"Last {type} information not found" : $"Last {type}: {network}";
    }
}
