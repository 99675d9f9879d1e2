#!/usr/bin/env bash
# Makes the player's downloads: for each platform a self-contained folder (the .NET runtime inside, the
# code compiled ahead of time, raylib's native library beside it), packed as
# dist/tekerlek-<version>-<rid>.tar.gz for Linux and macOS and dist/tekerlek-<version>-<rid>.zip for
# Windows. The Linux one also holds the icon and a desktop entry with the script that installs it.
#
#   scripts/package.sh                 all four: linux-x64 win-x64 osx-x64 osx-arm64
#   scripts/package.sh linux-x64       only the ones named
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")/.."

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
if [ -z "$version" ]; then
    echo "package.sh: no <Version> in Directory.Build.props." >&2
    exit 1
fi

if [ "$#" -gt 0 ]; then
    rids=("$@")
else
    rids=(linux-x64 win-x64 osx-x64 osx-arm64)
fi

mkdir -p dist
for rid in "${rids[@]}"; do
    case "$rid" in
        linux-x64|win-x64|osx-x64|osx-arm64) ;;
        *) echo "package.sh: '$rid' is not a platform the game is built for." >&2; exit 2 ;;
    esac

    name="tekerlek-$version-$rid"
    folder="dist/$name"
    rm -rf "$folder" "dist/$name.tar.gz" "dist/$name.zip"
    dotnet publish src/Tekerlek.Desktop -c Release -r "$rid" -o "$folder" --nologo -v quiet

    if [ "$rid" = linux-x64 ]; then
        cp packaging/icon/tekerlek.png packaging/linux/tekerlek.desktop packaging/linux/install-desktop-entry.sh "$folder/"
        chmod +x "$folder/install-desktop-entry.sh"
    fi

    if [ "$rid" = win-x64 ]; then
        (cd dist && zip -qr "$name.zip" "$name")
        archive="dist/$name.zip"
    else
        tar -czf "dist/$name.tar.gz" -C dist "$name"
        archive="dist/$name.tar.gz"
    fi

    echo "$archive: $(du -sh "$folder" | cut -f1) unpacked, $(du -h "$archive" | cut -f1) packed"
done
