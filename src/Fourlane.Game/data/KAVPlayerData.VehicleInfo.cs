/*
 * Holds a record per car in a static table keyed by name, which fills as CreateVehicleInfoInstance
 * registers cars. A record keeps its values in Stored fields whose keys are a fixed prefix plus
 * the car's index, so they are found again at the next start. Saving, loading, counting and Reset
 * walk that table, and so pass over a car that is not registered yet. The order of registration
 * matters, since Reset leaves the first car owned. Price type, shown paint and shown rim colour
 * live in memory only.
 */
namespace Fourlane.Game;

public sealed partial class KAVPlayerData
{
    /// <summary>One car's stored record: ownership, upgrades, tuning and paint. Its keys end in its persistent index.</summary>
    public sealed partial class VehicleInfo
    {
        /// <summary>
        /// The stock values serve both as defaults in the constructor and as what Reset writes, so
        /// an untouched car and a reset one agree.
        /// </summary>
        private const int StockGearRatios = 5;
        private const float StockFrontCamber = 0.5f;
        private const float StockRearCamber = 2.5f;
        /// <summary>
        /// Stands for no colour in a rim channel. HasRimColor can test for equality because a float
        /// holds -1000 exactly.
        /// </summary>
        private const float NoRimColor = -1000;

        private static readonly OrderedDictionary<string, VehicleInfo> msVehicleInfosByName = [];

        private readonly StoredText sName, sPlate;
        private readonly StoredBool sOwned;
        private readonly StoredInt sPrice, sUpgradeCost, sEngineUpgrade, sBrakeUpgrade, sGearRatios, sRideHeight, sBodyColorThumbPos;
        private readonly StoredFloat sHandlingUpgrade, sFrontCamber, sRearCamber, sRimRed, sRimGreen, sRimBlue, sRimAlpha;
        /// <summary>
        /// A key prefix and not a value: the store adds _r, _g, _b and _a to it, the save text _x
        /// and _y.
        /// </summary>
        private readonly string sRimColorThumbPos;

        private VehicleInfo(int index)
        {
            // Index 3 gives asq32j3. Two cars with the same index would share one record, and a
            // car given a new index would lose touch with its own.
            sName = new($"asq32j{index}", ignoreEmpty: true);
            sPrice = new($"seqcdd{index}");
            sOwned = new($"asd312{index}");
            sUpgradeCost = new($"f5yqhd{index}");
            sEngineUpgrade = new($"xe4qss{index}");
            sBrakeUpgrade = new($"3cwqs4f{index}");
            sHandlingUpgrade = new($"5sqrtb{index}");
            sGearRatios = new($"v4sdqf7d{index}", StockGearRatios);
            sRideHeight = new($"2rfq5s{index}");
            sFrontCamber = new($"hns2xqy{index}", StockFrontCamber);
            sRearCamber = new($"dfg5q8b{index}", StockRearCamber);
            sPlate = new($"xcv5q7431b{index}");
            sBodyColorThumbPos = new($"1xd538a{index}", -1);
            sRimColorThumbPos = $"2rf5grl{index}";
            sRimRed = new(sRimColorThumbPos + "_r", NoRimColor);
            sRimGreen = new(sRimColorThumbPos + "_g", NoRimColor);
            sRimBlue = new(sRimColorThumbPos + "_b", NoRimColor);
            sRimAlpha = new(sRimColorThumbPos + "_a", NoRimColor);
        }

        public enum BuyType
        {
            Coin = 0,
            Gold = 1,
        }

        public BuyType PriceType { get; set; }

        /// <summary>The paint on show, set by the garage and not stored.</summary>
        public ColorArrays? BodyColor { get; set; }

        /// <summary>The rim colour on show, set by the garage and not stored.</summary>
        public Color RimColor { get; set; }

        /// <summary>
        /// The store key of the name, such as asq32j3, and not the name itself.
        /// </summary>
        public string DataName => sName.Key;
        /// <summary>
        /// Setting it later does not move the record in the table, which stays under the name used
        /// at registration.
        /// </summary>
        public string Name { get => sName.Value; set => sName.Value = value; }
        /// <summary>
        /// Price and upgrade cost are stored but not carried by saves.
        /// </summary>
        public int Price { get => sPrice.Value; set => sPrice.Value = value; }
        public bool Owned { get => sOwned.Value; set => sOwned.Value = value; }
        public int UpgradeCost { get => sUpgradeCost.Value; set => sUpgradeCost.Value = value; }
        public int EngineUpgrade { get => sEngineUpgrade.Value; set => sEngineUpgrade.Value = value; }
        public int BrakeUpgrade { get => sBrakeUpgrade.Value; set => sBrakeUpgrade.Value = value; }
        public float HandlingUpgrade { get => sHandlingUpgrade.Value; set => sHandlingUpgrade.Value = value; }
        public int GearRatios { get => sGearRatios.Value; set => sGearRatios.Value = value; }
        public int RideHeight { get => sRideHeight.Value; set => sRideHeight.Value = value; }
        public float FrontCamber { get => sFrontCamber.Value; set => sFrontCamber.Value = value; }
        public float RearCamber { get => sRearCamber.Value; set => sRearCamber.Value = value; }
        public string Plate { get => sPlate.Value; set => sPlate.Value = value; }

        /// <summary>The applied paint's slot in the garage; -1 is none.</summary>
        public int BodyColorThumbPos { get => sBodyColorThumbPos.Value; set => sBodyColorThumbPos.Value = value; }

        /// <summary>The applied rim colour.</summary>
        public Color RimColorThumbPos
        {
            // Gives -1000 in the channels of a rim without a colour, so check HasRimColor first.
            get => new(sRimRed.Value, sRimGreen.Value, sRimBlue.Value, sRimAlpha.Value);
            set => (sRimRed.Value, sRimGreen.Value, sRimBlue.Value, sRimAlpha.Value) = (value.R, value.G, value.B, value.A);
        }

        /// <summary>
        /// Red alone is enough, as the setter above writes the four channels together.
        /// </summary>
        public bool HasRimColor => sRimRed.Value != NoRimColor;

        /// <summary>Registers a car, or finds the one already registered under the name. An empty name gives none.</summary>
        public static VehicleInfo? CreateVehicleInfoInstance(string name, int persistantDataIndex)
        {
            if (name == "")
            {
                return null;
            }

            // For a name already known, the index argument has no effect.
            if (!msVehicleInfosByName.TryGetValue(name, out var car))
            {
                // Setting Name puts it in the store. Saves begin a car's entries with it, and
                // loading skips a car whose name entry is missing.
                msVehicleInfosByName[name] = car = new VehicleInfo(persistantDataIndex) { Name = name };
            }

            return car;
        }

        public static VehicleInfo? GetVehicleInfoByName(string name)
        {
            // A miss is logged and gives null, so the caller has to check.
            if (!msVehicleInfosByName.TryGetValue(name, out var car))
            {
                Log.Info($"name: {name} is not found, VehicleInfo.GetVehicleInfoByName ");
            }

            return car;
        }

        /// <param name="fromSerializedData">Count in the last parsed save text, not in the store.</param>
        public static int GetOwnedVehicleCount(bool fromSerializedData) =>
            msVehicleInfosByName.Values.Count(car => fromSerializedData ? car.IsOwnedInSaveText() : car.Owned);

        /// <summary>Leaves the player the first car only, and every car stock. Paint stays.</summary>
        public static void Reset()
        {
            // Index pairs each car with its place in registration order, so the first one becomes
            // owned even if it was not before.
            foreach ((var position, var car) in msVehicleInfosByName.Values.Index())
            {
                car.Owned = position == 0;
                car.EngineUpgrade = 0;
                car.BrakeUpgrade = 0;
                car.HandlingUpgrade = 0;
                car.GearRatios = StockGearRatios;
                car.RideHeight = 0;
                car.FrontCamber = StockFrontCamber;
                car.RearCamber = StockRearCamber;
                car.Plate = "";
            }
        }
    }
}
