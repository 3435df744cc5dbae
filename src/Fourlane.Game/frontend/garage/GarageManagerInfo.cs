namespace Fourlane.Game;

/// <summary>Marks the first car for sale that the player can pay for in its own currency, and the buttons that lead to it.</summary>
public sealed class GarageManagerInfo : Component
{
    /// <summary>The dot on each car's slot.</summary>
    public SceneObject[] carNotificationList = [];
    public SceneObject garageButtonNotification = null!;
    public SceneObject buyButtonNotification = null!;

    private (int Cash, int Gold) previousBalance;
    private int lastSlotIndex;

    /// <summary>The plain key that is 1 once the car was bought or won.</summary>
    public static string UnlockedKey(int index) => $"IsCarUnlocked{index}";

    public void CheckForAvailableCar()
    {
        var balance = (KAVPlayerData.Instance.Cash, KAVPlayerData.Instance.Gold);
        if (balance == previousBalance)
        {
            return;
        }

        previousBalance = balance;
        ShowMarks();
    }

    /// <summary>A marked slot hands its mark on to the buy button. -1 stands for the slot chosen last.</summary>
    public void OnSlotClick(int index)
    {
        Log.Info($"Notification {index}");
        if (index != -1)
        {
            lastSlotIndex = index;
        }

        if (carNotificationList[lastSlotIndex].IsActiveSelf)
        {
            carNotificationList[lastSlotIndex].SetActive(false);
            buyButtonNotification.SetActive(true);
        }
        else
        {
            ShowMarks();
        }
    }

    public void DisableNotifs()
    {
        garageButtonNotification.SetActive(false);
        buyButtonNotification.SetActive(false);
    }

    // Money changes hands all over the home scene, so the marks follow the balance; that costs nothing while it stands.
    protected override void OnUpdate() => CheckForAvailableCar();

    private void ShowMarks()
    {
        var marked = Enumerable.Range(1, carNotificationList.Length - 1).FirstOrDefault(
            index => Store.GetInt(UnlockedKey(index)) != 1 && UIGarage.CanPayFor(GarageManager.RecordAt(index)), -1);
        foreach (var (index, dot) in carNotificationList.Index())
        {
            dot.SetActive(index == marked);
        }

        garageButtonNotification.SetActive(marked >= 0);
        buyButtonNotification.SetActive(false);
    }
}
