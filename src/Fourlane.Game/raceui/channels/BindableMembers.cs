namespace Fourlane.Game;

/// <summary>The members that an <see cref="OutputN"/> can feed, under the names by which a scene asks for them.</summary>
public static class BindableMembers
{
    /// <param name="Argument">The name of a method's argument type, empty for none; null marks a property.</param>
    private sealed record Member(string Component, string Name, string? Argument, Func<SceneObject, Delegate?> Bind);

    private static readonly Member[] All =
    [
        Property<Label, string>(nameof(Label.Text), (label, text) => label.Text = text),
        Property<Image, float>(nameof(Image.Fill), (image, fill) => image.Fill = fill),
        Property<Button, bool>(nameof(Button.Interactable), (button, isOn) => button.Interactable = isOn),
        Property<BELColorChange, int>(nameof(BELColorChange.Value), (colours, index) => colours.Value = index),
        Property<QUVDashboard, float>(nameof(QUVDashboard.Speed), (gauge, speed) => gauge.Speed = speed),
        GaugeValue<KAV_RmpControl>(),
        GaugeValue<KAV_AnalogGauge>(),
        GaugeValue<KAVDiameter2>(),
        GaugeValue<KAVDiameter3>(),
        GaugeValue<KAV_CAR_rpm>(),
        GaugeValue<QUVRPMLinear>(),
        Method<PopUpUI, float>(nameof(PopUpUI.SetValue), (popup, value) => popup.SetValue(value)),
        Method<PopUpUI, bool>(nameof(PopUpUI.SetStatus), (popup, isShown) => popup.SetStatus(isShown)),
        Signal<GameObjectDisable>(nameof(GameObjectDisable.Disable), target => target.Disable),
    ];

    /// <summary>The property if there is one of that name, else the method; null when either it or its component is missing.</summary>
    public static Delegate? Bind(SceneObject owner, string component, string property, string method, string argument)
    {
        var members = Array.FindAll(All, member => member.Component == component);
        var found = Array.Find(members, member => member.Argument == null && member.Name == property)
            ?? Array.Find(members, member => member.Argument == argument && member.Name == method);
        return found?.Bind(owner);
    }

    private static Member GaugeValue<T>() where T : ValueGauge =>
        Property<T, float>(nameof(ValueGauge.Value), (gauge, value) => gauge.Value = value);

    private static Member Property<T, TValue>(string name, Action<T, TValue> set) where T : Component =>
        Method(name, set) with { Argument = null };

    private static Member Method<T, TValue>(string name, Action<T, TValue> call) where T : Component =>
        new(typeof(T).Name, name, typeof(TValue).Name,
            owner => owner.Get<T>() is { } target ? new Action<TValue>(value => call(target, value)) : null);

    private static Member Signal<T>(string name, Func<T, Action> method) where T : Component =>
        new(typeof(T).Name, name, "", owner => owner.Get<T>() is { } target ? method(target) : null);
}
