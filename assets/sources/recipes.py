"""Every sound effect, as its peak level and its samples. What is heard often is kept quiet."""
from synth import after, bell, boom, hiss, horn, metal, mix, phrase, tone, wood

RECIPES = {
    # Menus
    "click": (0.35, mix(tone(0.08, 420, 760), 0.4 * wood(900, 0.04))),
    "start-battle": (0.55, mix(phrase(horn, "G3 C4 E4", 0.11, 0.3), after(0.33, phrase(horn, "G4 C4", 0, 0.9)), 0.7 * boom(0.3, 130))),
    "upgrade": (0.4, phrase(bell, "C5 G5 C6", 0.045, 0.25)),
    "victory": (0.6, mix(phrase(horn, "C4 E4 G4 C5 G4", 0.12, 0.3), after(0.62, phrase(horn, "C5 G4 E4", 0, 1.4)),
                         after(0.62, 0.5 * phrase(bell, "C6 E6 G6 C7", 0.07, 0.8)))),
    "evolve": (0.6, mix(0.5 * hiss(1.4, 300, 3000, attack=0.9, focus=3), phrase(bell, "C4 E4 G4 C5 D5 E5 G5 A5", 0.11, 0.6),
                        after(0.95, phrase(bell, "C5 G5 C6 E6", 0.02, 1.6)))),
    "spray": (0.35, mix(0.5 * hiss(0.3, 900, 3500, attack=0.05, focus=2), phrase(bell, "G5 C6 E6 G6", 0.035, 0.2))),
    "arrive-coin": (0.22, phrase(bell, "B5 E6", 0.035, 0.14)),
    "card-appear": (0.42, mix(hiss(0.14, 900, 2800, attack=0.05), after(0.07, 0.6 * phrase(bell, "E5 B5", 0.05, 0.35)))),
    "card-ripple": (0.45, phrase(bell, "G5 A5 C6 D6 E6 G6 C7", 0.05, 0.6)),
    # The field
    "coin-drop": (0.14, mix(metal(1700, 0.07), after(0.07, 0.5 * metal(1800, 0.07)))),
    "coin-collect-1": (0.2, phrase(bell, "G5 C6", 0.05, 0.18)),
    "coin-collect-2": (0.2, phrase(bell, "A5 D6", 0.05, 0.18)),
    "coin-collect-3": (0.2, phrase(bell, "C6 E6", 0.05, 0.18)),
    "base-fall": (0.7, mix(boom(1.0, 120), 0.7 * hiss(3.0, 260, 90, attack=0.5),
                           *(after(0.3 + 0.23 * i, 0.3 * wood(150 + 47 * (i * 3 % 5), 0.2)) for i in range(9)))),
    # Weapons
    "swing-wood": (0.26, mix(0.6 * hiss(0.11, 400, 1100, attack=0.05, focus=2), after(0.05, wood(300)))),
    "swing-blade": (0.22, mix(hiss(0.11, 1400, 3600, attack=0.05, focus=2), after(0.05, 0.4 * metal(1250, 0.18)))),
    "swing-heavy": (0.34, mix(0.6 * hiss(0.16, 200, 600, attack=0.07, focus=2), after(0.06, boom(0.22, 170)))),
    "hit-wood": (0.26, mix(wood(390), 0.3 * hiss(0.04, 1600))),
    "hit-metal": (0.2, mix(metal(880), 0.4 * hiss(0.04, 3000))),
    "hit-soft": (0.26, mix(tone(0.12, 280, 110), 0.4 * hiss(0.07, 700, 300))),
    "throw": (0.2, hiss(0.2, 450, 1500, attack=0.07, focus=3)),
    "bow": (0.22, mix(tone(0.18, 290, 230, partials=((1, 1), (2, 0.6), (3, 0.4)), attack=0.001), 0.5 * hiss(0.16, 2600, 1400, focus=3))),
    "gun": (0.28, mix(hiss(0.15, 2000, 450, attack=0.001), 0.7 * tone(0.09, 320, 100))),
    "cannon": (0.42, boom(0.45, 150)),
    "laser": (0.17, tone(0.18, 1500, 380, partials=((1, 1), (2, 0.25)))),
    "zap": (0.18, mix(tone(0.2, 620, 340, partials=((1, 1), (3, 0.5), (5, 0.25)), wobble=0.25), 0.4 * hiss(0.15, 3200))),
    "splash-water": (0.24, mix(hiss(0.32, 1800, 700, attack=0.02), *(after(0.05 * i, 0.3 * tone(0.07, 380 + 90 * i, 900)) for i in range(4)))),
    "impact": (0.26, mix(wood(210, 0.12), 0.6 * hiss(0.09, 1000, 350))),
    "explosion": (0.46, mix(boom(0.7, 115), after(0.06, 0.4 * hiss(0.5, 500, 150)))),
    # Skills
    "skill-freeze": (0.5, mix(phrase(bell, "E7 B6 G6 E6 B5", 0.06, 0.7), 0.6 * hiss(0.8, 5000, 2200, attack=0.08, focus=3))),
    "skill-shockwave": (0.55, mix(boom(0.6, 140), 0.5 * tone(0.8, 900, 160, partials=((1, 1), (3, 0.4)), wobble=0.2))),
    "skill-shine": (0.5, mix(phrase(bell, "F5 A5 C6 F6 A6", 0.07, 1.0), 0.6 * tone(1.2, 349, attack=0.25))),
    "skill-hugs": (0.45, mix(*(after(0.13 * i, tone(0.2, 420 + 110 * i, 800 + 170 * i, attack=0.03, wobble=0.04)) for i in range(3)))),
    "skill-strength": (0.55, mix(tone(0.5, 110, 260, partials=((1, 1), (2, 0.7), (3, 0.4)), attack=0.25), after(0.28, phrase(horn, "C4 G4", 0, 0.6)))),
    "skill-meteors": (0.5, mix(0.4 * tone(1.1, 1700, 380, attack=0.3), hiss(1.2, 1400, 220, attack=0.45))),
    "skill-windy": (0.5, mix(hiss(1.2, 350, 1300, attack=0.4, focus=5), after(0.25, 0.6 * hiss(1.1, 1100, 450, attack=0.3, focus=6)))),
    "skill-recover": (0.45, mix(phrase(bell, "D5 F#5 A5 D6", 0.09, 0.6), 0.5 * tone(0.3, 250, 620, attack=0.05))),
}
