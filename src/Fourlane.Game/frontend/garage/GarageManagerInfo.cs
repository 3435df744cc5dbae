namespace Fourlane.Game;

/// <summary>Marks the next car that the player can afford, and the buttons that lead to it.</summary>
public sealed class GarageManagerInfo : Component
{
    /// <summary>The dot on each car's slot.</summary>
    public SceneObject[] carNotificationList = [];
    public SceneObject garageButtonNotification = null!;
    public SceneObject buyButtonNotification = null!;

    /// <summary>The highest garage index whose price the player could pay.</summary>
    private int carIndex;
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
        carIndex = Enumerable.Range(1, carNotificationList.Length - 1)
            .LastOrDefault(index => UIGarage.CanPayFor(GarageManager.RecordAt(index)));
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

    private void ShowMarks()
    {
        var marked = Enumerable.Range(1, carIndex).FirstOrDefault(index => Store.GetInt(UnlockedKey(index)) != 1, -1);
        foreach (var (index, dot) in carNotificationList.Index())
        {
            dot.SetActive(index == marked);
        }

        garageButtonNotification.SetActive(marked >= 0);
        buyButtonNotification.SetActive(false);
    }
}
