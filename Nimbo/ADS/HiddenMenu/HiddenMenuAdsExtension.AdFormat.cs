namespace Nimbo.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The status lines of one kind of advert. The network is in an input field, so that it can be copied.</summary>
    private sealed class AdFormat(AdKind type, Label adReadyInfo, Label adStatus, TextField lastAdNetwork)
    {
        private bool completeCalled;

        public void OnLoaded() => adReadyInfo.Text = "Ready";

        public void OnLoadFailed(string message) => adReadyInfo.Text = "Failed: " + message;

        public void OnShown() => (completeCalled, adStatus.Text) = (false, "Visible");

        public void OnShown(AdImpression impression)
        {
            OnShown();
            UpdateLastNetwork(impression.Source);
        }

        public void OnShowFailed(string message) => adStatus.Text = "Show failed: " + message;

        public void OnClick() => adStatus.Text = "Clicked";

        public void OnCompleted() => (completeCalled, adStatus.Text) = (true, "Completed");

        /// <summary>A refused advert closes too; a refused video must not take the credit for the reward of the one before it.</summary>
        public void OnClosed()
        {
            adStatus.Text = type != AdKind.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";
            completeCalled = false;
        }

        public void UpdateLastNetwork(string? network) =>
            lastAdNetwork.Text = string.IsNullOrEmpty(network) ? $"Last {type} information not found" : $"Last {type}: {network}";
    }
}
