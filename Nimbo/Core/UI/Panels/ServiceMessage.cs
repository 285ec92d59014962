namespace Nimbo;

/// <summary>The one-line notice on the service canvas. It is made once and then only switched on and off.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string template_path = "ServiceMessage";

    public Label? message;

    private bool is_empty_template;

    /// <param name="duration">Seconds of game time; 0 leaves it up.</param>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        if (!CheckUIAgent(template_path, add_beginning: false)) CheckAgent().is_empty_template = true;
        var agent = CheckAgent();
        if (agent.is_empty_template) return agent;

        agent.Owner.SetActive(true);
        agent.SetMessage(message).CancelCalls();
        if (duration > 0) Hide(duration);
        return agent;
    }

    public static void Hide(float delay = 0)
    {
        if (Instance is not { } agent) return;
        if (delay > 0) agent.CallAfter(delay, agent.HideMessage);
        else agent.HideMessage();
    }

    public void HideMessage()
    {
        // Without a template its object is the service object, which carries every other service too.
        if (!is_empty_template) Owner.SetActive(false);
    }

    public ServiceMessage SetPosition(Anchor anchor)
    {
        if (!is_empty_template) Owner.Pivoted(anchor).Rect.SetAnchors(anchor.Point(), anchor.Point());
        return this;
    }

    public ServiceMessage SetAlligment(Anchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string message)
    {
        this.message?.Text = message;
        return this;
    }
}
