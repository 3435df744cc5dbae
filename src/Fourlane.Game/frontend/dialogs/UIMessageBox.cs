namespace Fourlane.Game;

/// <summary>A heading, a text and one or two buttons. Requests made while it is open wait their turn.</summary>
public sealed class UIMessageBox : SlidingDialog<UIMessageBox>
{
    public UiRect DoneButton = null!;
    public UiRect OkButton = null!;
    public UiRect CancelButton = null!;
    public Label HeadingLabel = null!;
    public Label MessageLabel = null!;
    public Label OkButtonLabel = null!;
    public Label CancelButtonLabel = null!;
    public Label DoneButtonLabel = null!;

    private readonly Queue<Request> mWaiting = [];
    private Request? mShown;

    public enum MessageBoxType
    {
        ONE_BUTTON,
        TWO_BUTTON,
    }

    /// <summary>With <paramref name="closeOnlyCloseButton"/> the button acts at once and leaves the box open.</summary>
    public void ShowWithOneButton(
        string aHeading, string aText, string aButtonText, Action? onDone, Action? onClose, bool closeOnlyCloseButton) =>
        Show(new Request(MessageBoxType.ONE_BUTTON, aHeading, aText, aButtonText, "", onDone, null, onClose, closeOnlyCloseButton));

    /// <summary>
    /// Closing this box counts as Cancel, unless only the close button closes it; <paramref name="onClose"/> never runs.
    /// </summary>
    public void ShowWithTwoButton(
        string aHeading, string aText, string aAcceptButtonText, string aCancelButtonText,
        Action? onAccept, Action? onCancel, Action? onClose, bool closeOnlyCloseButton) =>
        Show(new Request(
            MessageBoxType.TWO_BUTTON, aHeading, aText, aAcceptButtonText, aCancelButtonText,
            onAccept, onCancel, closeOnlyCloseButton ? null : onCancel, closeOnlyCloseButton));

    public void SetText(string aText) => MessageLabel.Text = aText;

    public void SetHeading(string aText) => HeadingLabel.Text = aText;

    public void OnDoneButtonClicked() => Answer(mShown?.OnAccept);

    public void OnOkButtonClicked() => Answer(mShown?.OnAccept);

    public void OnCancelButtonClicked() => Answer(mShown?.OnCancel);

    public void OnCloseButtonClicked()
    {
        PlayButtonSound();
        CloseWidget();
    }

    public void CloseWidget() => HideWidget(Config.MenuTranstitionTime, Config.MenuDelayTime, mShown?.OnClose);

    /// <summary>The answer runs while the box still counts as open, so that a request made by it joins the queue.</summary>
    protected override void OnHidden(Action? onComplete)
    {
        onComplete?.Invoke();
        mShown = null;
        base.OnHidden(null);
        if (mWaiting.TryDequeue(out var next))
        {
            Show(next);
        }
    }

    private void Show(Request request)
    {
        if (IsOpen())
        {
            mWaiting.Enqueue(request);
            return;
        }

        mShown = request;
        SetHeading(request.Heading);
        SetText(request.Text);
        DoneButtonLabel.Text = OkButtonLabel.Text = request.AcceptText;
        CancelButtonLabel.Text = request.CancelText;
        var hasTwo = request.Type == MessageBoxType.TWO_BUTTON;
        DoneButton.Object.SetActive(!hasTwo);
        OkButton.Object.SetActive(hasTwo);
        CancelButton.Object.SetActive(hasTwo);
        ShowWidget(Config.MenuTranstitionTime, Config.MenuDelayTime, null);
    }

    private void Answer(Action? answer)
    {
        PlayButtonSound();
        if (mShown is { StaysOpen: true })
        {
            answer?.Invoke();
        }
        else
        {
            HideWidget(Config.MenuTranstitionTime, Config.MenuDelayTime, answer);
        }
    }

    private sealed record Request(
        MessageBoxType Type, string Heading, string Text, string AcceptText, string CancelText,
        Action? OnAccept, Action? OnCancel, Action? OnClose, bool StaysOpen);
}
