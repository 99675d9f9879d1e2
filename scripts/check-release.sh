#!/usr/bin/env bash
# Publishes the Linux download and starts it the way a player's machine would: with no dotnet on PATH and
# DOTNET_ROOT unset. It must say its version, then play a headless script that loads every scene of the
# build list; the folder's size is printed and kept under 150 MB.
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")/.."

limit_mb=150
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
folder="$work/publish"
dotnet publish src/Tekerlek.Desktop -c Release -r linux-x64 -o "$folder" --nologo -v quiet

# A PATH without dotnet: only the font finder the game calls on Linux.
mkdir "$work/bin"
if command -v fc-match >/dev/null 2>&1; then
    ln -s "$(command -v fc-match)" "$work/bin/fc-match"
fi

play() {
    env -u DOTNET_ROOT PATH="$work/bin" "$folder/Tekerlek" "$@"
}

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
said=$(play --version)
if [ "$said" != "Tekerlek $version" ]; then
    echo "check-release: --version said '$said', not 'Tekerlek $version'." >&2
    exit 1
fi

echo "$said"

# The scene list is the one the game gives (with the usage exit code) for a scene it does not know.
refusal=$(play --headless --scene '?' --data-dir "$work/data" 2>&1 || true)
scenes=$(sed -n 's/.*The scenes are: \(.*\)\.$/\1/p' <<<"$refusal" | tr -d ' ' | tr ',' ' ')
if [ -z "$scenes" ]; then
    echo "check-release: the published game listed no scenes." >&2
    exit 1
fi

for scene in $scenes; do
    printf 'load %s\nframes 30\nexpect log "Scene '\''%s'\'' loaded."\n' "$scene" "$scene"
done > "$work/every-scene.txt"
play --headless --fixed-dt 0.02 --seed 1 --data-dir "$work/data" --script "$work/every-scene.txt" > "$work/play.log" 2>&1 || {
    cat "$work/play.log" >&2
    echo "check-release: the published game did not play every scene." >&2
    exit 1
}

echo "Every scene loaded: $scenes"
size_mb=$(du -sm "$folder" | cut -f1)
echo "Published linux-x64 folder: $size_mb MB (limit $limit_mb MB)."
if [ "$size_mb" -ge "$limit_mb" ]; then
    echo "check-release: the published folder is over $limit_mb MB." >&2
    exit 1
fi
