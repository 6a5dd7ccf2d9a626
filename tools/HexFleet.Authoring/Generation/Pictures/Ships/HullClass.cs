/*
 * Holds the table of proportions and deck plans from which ShipDesign lays out a surface ship.
 * ShipDesign calls Of with the model's hull, takes the string in Plans at the index of the model's
 * era, splits it at the spaces and picks a row by variant modulo the number of rows. It casts each
 * letter of that row to a Fitting and sets the fittings down one after another from the stern, so
 * a row also decides how long the ship is. ShipPlan reads Size, Breadth and Tiers from the same
 * record for the view from above.
 */
namespace HexFleet.Dev;

/// <summary>The proportions and deck plans of one kind of surface ship.</summary>
/// <param name="Size">From 0, a boat, to 1, a battleship: how much of its picture the ship fills.</param>
/// <param name="Guns">The scale of its turrets.</param>
/// <param name="Tiers">The storeys of its bridge.</param>
/// <param name="Plans">For each era, alternative rows of <see cref="Fitting"/> letters from stern to bow.</param>
sealed record HullClass(double Size, double Freeboard, double Breadth, double Guns, int Tiers, params string[] Plans)
{
    /// <summary>
    /// Each arm needs a string for every era, in era order, and each row a 'B', because ShipDesign
    /// finds the bridge with First, which throws if there is none. Case counts: 'B' is the bridge,
    /// 'b' boats. Letters are not checked; one unknown to Fitting would take 13 units of deck and
    /// leave it empty from above. Rows may differ in number: variant 4 in the last era gives a
    /// corvette 4 % 3 = 1, "PLBT", but a tanker 4 % 2 = 0, "FBOKOKOO". A hull without an arm, such
    /// as Hospital, gets the last one instead of an error.
    /// </summary>
    public static HullClass Of(Hull hull) =>
        hull switch
        {
            Hull.Boat => new(0, 6, 0.3, 0.5, 1, "xFBT dFBx xFFB", "dxBa axBT dxxB", "axBa dxBT xaBa", "LBT LLBa aLBT"),
            Hull.Corvette => new(
                0.22,
                7,
                0.26,
                0.58,
                2,
                "dmFBT TbFBT dFFBT",
                "daFBT dTFBT dbFBa",
                "daFBT ddFBT daaFBT",
                "LFBT PLBT aLRBT"
            ),
            Hull.Frigate => new(
                0.4,
                7,
                0.23,
                0.6,
                2,
                "dTmFFBT TmbFBT dTFbFBT",
                "dTmbFBT dTaFBST dTSFBT",
                "ddTaFBaT dTmaFBT dTaFBST",
                "PHFBVT PHLFBT PHRFBLT"
            ),
            Hull.Destroyer => new(
                0.55,
                7,
                0.19,
                0.62,
                2,
                "TxFFFBT TmxFFxBT TxFFFFBT",
                "TSxFxFBT TmxFFBST dTSxxFBT",
                "TSaxFFBST dTSxFaFBT TaxFxFBST",
                "PHFLFBVT PVHFFBVT TLRFFBLT"
            ),
            Hull.LightCruiser => new(
                0.72,
                8,
                0.2,
                0.72,
                3,
                "TmbFFFBT TTmFFFFBT TmxFFFbBT",
                "TSmcxFFBST TmxFFFBST TSmcFBTST",
                "TSmaFcFBST TSSmFaFBST cTSmaFBSST",
                "PHRFLFBVST PVHFRFBVT TLmFRFBLT"
            ),
            Hull.HeavyCruiser => new(
                0.82,
                10,
                0.22,
                0.88,
                4,
                "TmFFbFFBT TmbFFFBT TmFbFFaBT",
                "TSmcFFBST TSmxFBTST TcmFbFBST",
                "TmaFcFBST TSmaFaBST cTmFaFBST",
                "PHRFFBLLST PVRmFBVVST TLRFaFBVST"
            ),
            Hull.Battlecruiser => new(
                0.94,
                10,
                0.22,
                1,
                4,
                "TmFTFFBT TmFbFFBT TmFFTFBT",
                "TSmbFFBST T.TmFFBST TmcFbFBST",
                "TmcaFFBST cmaFaBSTT TSmaFaFBST",
                "PHRFmBLVVST PVRFaBVVLT PTRFFBVVST"
            ),
            Hull.Battleship => new(
                1,
                12,
                0.28,
                1.15,
                5,
                "TmbFFBT TmFFFBT TmFbFaBT",
                "TSmFFBST TSmbFBST TSmTFBST",
                "cTmaFBST TSmaFBST TmFaFBST",
                "PTRLFBST PVRFFBST TSRLFBST"
            ),
            Hull.Transport => new(
                0.66,
                12,
                0.25,
                0.5,
                3,
                "CKCFBCKC CKFBCKC. CKCbFBKC",
                "CKCFBCKC FBCKCKC aCKFBCKC",
                "aCKCFBCKCa FBCKCCKC CKFDBCKC",
                "FBCCCCC. FBCCKCC. FBCcCCC"
            ),
            Hull.Tanker => new(
                0.74,
                9,
                0.25,
                0.5,
                3,
                "FDOOBOK FbOKOBO",
                "FDOKOBOK FDOOKBOO",
                "aFDOKOBOKa FDOOBKOO",
                "FBOKOKOO PFBOKOO"
            ),
            Hull.RepairShip => new(
                0.68,
                12,
                0.26,
                0.5,
                3,
                "cHFFBc cKHFBc",
                "cHbFBcT ccHFBK",
                "acHFBcc cHcFBcT",
                "PHcFBcc PcHFBc"
            ),
            Hull.LandingShip => new(
                0.55,
                11,
                0.28,
                0.5,
                2,
                "FBbbvK mFBbvv",
                "aFBvvv TFBbvv",
                "aFBvvva aFBKvvT",
                "PvvHFBT PPvFBL"
            ),
            Hull.Monitor => new(0.5, 6, 0.36, 1.4, 3, "bFBT mFFBT", "aFBS. bmFBS", "aaFBS. amFBS", "LRFBS. PFBS."),
            _ => new(
                0.76,
                14,
                0.24,
                0.5,
                3,
                "KDFDFDBK KDFFFDBK",
                "KDDFDFBK mDFDFDBK",
                "KDDFDDBK cDDFDBK",
                "PDDFDDB. PHDFDDB."
            ),
        };
}
