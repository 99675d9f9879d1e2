#!/usr/bin/env bash
# Makes the README's pictures from the game itself: each scene is played by a short script in a 1280 × 720
# window on a virtual X screen, on a fresh data folder (a new player's game), and saved with `screenshot`
# into docs/screenshots/. Where ImageMagick is installed the pictures are cut to 256 colours, which keeps
# them to a few hundred KB. Run it again whenever a screen shown in the README changes.
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")/.."

out="$PWD/docs/screenshots"
width=1280
height=720
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

if ! command -v xvfb-run >/dev/null 2>&1; then
    echo "screenshots.sh needs xvfb-run (the xvfb package)" >&2
    exit 1
fi

dotnet build src/Tekerlek.Desktop -c Release --nologo -v quiet

# shoot NAME [OPTION …] < SCRIPT: plays SCRIPT (without its last line, which this adds) and saves NAME.png.
shoot() {
    local name=$1
    shift
    local script="$work/$name.play"
    cat > "$script"
    echo "screenshot $work/$name.png" >> "$script"
    xvfb-run -a -s "-screen 0 ${width}x${height}x24" \
        dotnet run --no-build --project src/Tekerlek.Desktop -c Release -- \
        --width "$width" --height "$height" --graphics high --seed 1 --data-dir "$work/data-$name" "$@" \
        --script "$script" >"$work/$name.log" 2>&1 || { cat "$work/$name.log" >&2; return 1; }
    if command -v convert >/dev/null 2>&1; then
        convert "$work/$name.png" -strip -colors 256 "PNG8:$out/$name.png"
    else
        cp "$work/$name.png" "$out/$name.png"
    fi
    echo "$out/$name.png ($(( $(stat -c %s "$out/$name.png") / 1024 )) KB)"
}

shoot title <<'PLAY'
load MainMenu
wait 2
PLAY

shoot garage <<'PLAY'
load Garage
wait 1
click WalletNoteOkButton
wait 1
PLAY

shoot town-day <<'PLAY'
load City
wait 1
key down W
wait 2.5
key up W
wait 0.5
PLAY

# The day passes in 1000 s from four in the afternoon: 230 s later it is night. Frames of 0.1 s get there quickly.
shoot town-night --fixed-dt 0.1 <<'PLAY'
load City
click LightsButton
wait 226
key down W
wait 2.5
key up W
wait 1.5
PLAY

shoot exam <<'PLAY'
load Exam
wait 1
key tap Enter
wait 0.5
key down W
wait 1.5
key up W
wait 0.5
PLAY

shoot minigame <<'PLAY'
load Jumper
wait 7
PLAY
